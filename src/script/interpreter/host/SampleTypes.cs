/*
 * Gives scripts host types with static and instance members, an override, an optional parameter
 * and a generic method to bind to. The types are not public, so scripts reach them through their
 * entries in AllowList.
 */
namespace Test;

// Small types for trying the language out: scripts reach them as Test.TestObject and so on. The game does not use them.
#pragma warning disable CS0649 // Only scripts assign these fields.

enum TestEnum { A = 1, B = 2 }

struct TestStruct(int a, int b, TestEnum e = TestEnum.A)
{
    public int a = a, b = b;
    public TestEnum e = e;

    /// <summary>
    /// new TestStruct(1, 2) gives "(1,2,A)"; a zeroed struct gives "(0,0,0)", as no name has the
    /// value 0.
    /// </summary>
    public readonly override string ToString() => $"({a},{b},{e})";
}

class TestObjectBase
{
    public int b;

    public static string StaticBaseMethod() => "TestObjectBase.StaticBaseMethod";

    public string BaseMethod() => "TestObjectBase.BaseMethod";

    public virtual string VirtualMethod() => "TestObjectBase.VirtualMethod";
}

class TestObject : TestObjectBase
{
    public static string StaticField = "";

    public int a;
    public TestObject? t;
    public TestEnum e;
    public TestObject?[]? ta;

    public static string? StaticProperty { get; set; }

    public static string StaticMethod() => "TestObject.StaticMethod";

    public override string VirtualMethod() => "TestObject.VirtualMethod";

    /// <summary>
    /// A script's foo(1) gives 35, because HostCall.Arguments fills in the default.
    /// </summary>
    public int foo(int a, int b = 34) => a + b;

    public string GenericMethod<T>() => typeof(T).ToString();

    /// <summary>
    /// Scripts can't find this one: HostMembers looks up public members only.
    /// </summary>
    internal void InternalMethod() => Console.WriteLine("Internal Method");
}
