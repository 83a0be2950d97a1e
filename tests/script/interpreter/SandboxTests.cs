/*
 * Tests what a script may reach in the host program. The theories run script text in a fresh
 * TestScripts, once a careless component is in the scene and smuggled values are in the script
 * context, and compare the failure message or the type that comes back. The fact runs no script:
 * it starts from the types in HostTypeRegistry, follows what their visible members give, and
 * asserts that the walk stays inside the registry and meets nothing forbidden. Gives and Parts
 * supply the steps of that walk.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using MavoScript;

namespace Torvelle.Tests;

public class SandboxTests
{
    /// <summary>
    /// Compared with a type's exact namespace, so a nested one such as System.IO is not covered by
    /// System.
    /// </summary>
    static readonly string[] HarmlessNamespaces =
        ["System", "System.Numerics", "System.Collections.Generic", "MavoScript", "Test", "Torvelle.Engine"];

    /// <summary>
    /// System and MavoScript pass the namespace check as a whole, so types there that must stay out
    /// are named one by one. The comparison is by exact type: a subclass of Exception, for example,
    /// is not caught by the entry for Exception.
    /// </summary>
    static readonly Type[] Forbidden =
    [
        typeof(System.Environment), typeof(AppDomain), typeof(AppContext), typeof(Activator), typeof(GC), typeof(Convert),
        typeof(Uri), typeof(nint), typeof(Delegate), typeof(Exception), typeof(IDisposable), typeof(RuntimeTypeHandle),
        typeof(Runtime), typeof(IPlatform), typeof(AnimationEvent), typeof(Script), typeof(ScriptContext), typeof(HostTypeRegistry),
    ];

    /// <summary>A host object that is careless with what it hands out.</summary>
    public sealed class Careless : Component
    {
        /// <summary>
        /// Declared as object, so the field's type says nothing about the FileInfo inside. Creating
        /// a FileInfo does not open the file, so none has to exist.
        /// </summary>
        public readonly object File = new FileInfo("secret");
    }

    [Theory]
    [InlineData("System.IO.File.Exists(\"x\");", "Invalid identifier System")]
    [InlineData("System.Environment.Exit(1);", "Invalid identifier System")]
    [InlineData("using System.AppDomain; AppDomain.CurrentDomain;", "Invalid identifier AppDomain")]
    [InlineData("new System.Diagnostics.Process();", "Unknown type")]
    [InlineData("new List<System.Threading.Thread>();", "Unknown type")]
    [InlineData("System.Net.Sockets.Socket[] sockets;", "Unknown type")]
    [InlineData("typeof(System.Runtime.InteropServices.Marshal);", "Failed parsing Namespace or Type")]
    [InlineData("System.Type.GetType(\"System.IO.File\");", "Invalid identifier System")]
    [InlineData("Torvelle.Engine.Runtime.Platform;", "Invalid identifier Torvelle")]
    [InlineData("Torvelle.Engine.DataFolder.ReadText(\"save.json\");", "Invalid identifier Torvelle")]
    [InlineData("MavoScript.HostTypeRegistry.AddModule(null);", "Invalid identifier MavoScript")]
    [InlineData("BuildSettings.Current.ConfigKey;", "Invalid identifier BuildSettings")]
    [InlineData("JSONUtils.SaveJson(1, \"save.json\");", "Invalid identifier JSONUtils")]
    [InlineData("new ConfigPatch(\"$a = 1\").Apply();", "Failed parsing Namespace or Type ConfigPatch")]
    [InlineData("\"\".GetType().Assembly;", "Invalid Member Assembly")]
    [InlineData("typeof(int).GetMethod(\"Parse\");", "Invalid Member GetMethod")]
    [InlineData("new object[] { typeof(int) }[0].Module;", "Invalid Member Module")]
    [InlineData("\"\".GetType().GetType().GetType(\"System.IO.File\");", "Method call failed")]
    [InlineData("Console.Out;", "Invalid Member Out")]
    [InlineData("Console.ReadLine();", "Invalid Member ReadLine")]
    [InlineData("Console.Title = \"x\";", "Cannot set member Title")]
    [InlineData("Log.add_Written(null);", "Invalid Member add_Written")]
    [InlineData("\"\".GetEnumerator();", "Invalid Member GetEnumerator")]
    [InlineData("Vector4.LoadUnsafe(1.5);", "Invalid Member LoadUnsafe")]
    [InlineData("(() => 1).Call(null, null);", "Invalid Member Call")]
    [InlineData("(() => 1).GetType().TypeList(null);", "Invalid Member TypeList")]
    [InlineData("Math.Abs.overloads;", "Invalid Member overloads")]
    [InlineData("new SceneObject().IsInScene = true;", "Cannot set member IsInScene")]
    [InlineData("string.Empty = \"x\";", "Cannot set member Empty")]
    [InlineData("@Host.Careless.File;", "Invalid Member File")]
    [InlineData("$file.Delete();", "Invalid Member Delete")]
    [InlineData("$file.IsReadOnly = true;", "Cannot set member IsReadOnly")]
    [InlineData("$callback.Invoke();", "Invalid Member Invoke")]
    [InlineData("$callback.Method;", "Invalid Member Method")]
    [InlineData("$callback();", "Unresolved Method on")]
    [InlineData("$failure.TargetSite;", "Invalid Member TargetSite")]
    [InlineData("$type.Exists(\"x\");", "Invalid Member Exists")]
    [InlineData("foreach (var method in $methods) method.Invoke(null, null);", "Invalid Member Invoke")]
    public void An_escape_attempt_fails_as_an_unknown_name_does(string text, string expected)
    {
        using var scripts = new TestScripts();
        Scene.Add(new SceneObject("Host")).Add(new Careless());
        Smuggle(scripts);

        Assert.Contains(expected, scripts.Failure(text));
    }

    /// <summary>
    /// The base classes between FileInfo and object are not visible to scripts, so $file reports
    /// object, while Careless stops at Component. In the last row the element type is replaced
    /// inside the array: an array of File reports object[].
    /// </summary>
    [Theory]
    [InlineData("$file.GetType()", typeof(object))]
    [InlineData("@Host.Careless.GetType()", typeof(Component))]
    [InlineData("System.Array.CreateInstance($type, 1).GetType()", typeof(object[]))]
    public void A_hidden_type_counts_as_its_nearest_base_class_that_is_in(string text, Type expected)
    {
        using var scripts = new TestScripts();
        Scene.Add(new SceneObject("Host")).Add(new Careless());
        Smuggle(scripts);

        Assert.Equal(expected, scripts.Evaluate(text));
    }

    /// <summary>
    /// Computes everything reachable from the registry, breadth first, so that registering a type
    /// whose members give an unregistered one fails here.
    /// </summary>
    [Fact]
    public void Nothing_that_scripts_can_see_leads_to_a_type_that_is_out()
    {
        using var scripts = new TestScripts();
        var reached = new HashSet<Type>();
        var waiting = new Queue<Type>(HostTypeRegistry.Types);

        while (waiting.TryDequeue(out var type))
        {
            // A type already seen is skipped, which ends the walk even though types refer to each
            // other in circles.
            if (!reached.Add(type)) continue;
            // The base type is followed as well as the members. Members that give nothing, and
            // types without a base, arrive at Parts as null and add nothing to the queue.
            foreach (var next in HostMembers.Of(type).All.Select(Gives).Append(type.BaseType).SelectMany(Parts))
                waiting.Enqueue(next);
        }

        // Guards the assertions below, which would pass on an empty set if the registry gave
        // nothing to walk from.
        Assert.Contains(typeof(HugeNumber), reached);
        Assert.Empty(reached.Except(HostTypeRegistry.Types));
        // A type without a namespace is passed over by this check.
        Assert.Empty(reached.Where(type => type.Namespace is { } space && !HarmlessNamespaces.Contains(space)).ToList());
        Assert.Empty(reached.Intersect(Forbidden));
        // Device types are matched by simple name, because the other side is read from source
        // text. Enums may be reached, and Log is the one exception by name.
        Assert.Empty(reached.Where(type => type.Assembly == typeof(Log).Assembly && !type.IsEnum).Select(type => type.Name)
            .Intersect(DeviceTypeNames()).Except([nameof(Log)]));
    }

    /// <summary>As if the game had handed these out through members of type object.</summary>
    static void Smuggle(TestScripts scripts)
    {
        (string, object)[] values =
        [
            ("$file", new FileInfo("secret")), ("$callback", () => Assert.Fail("called")), ("$failure", new IOException()),
            ("$type", typeof(File)), ("$methods", typeof(GC).GetMethods()),
        ];
        // The declared type is object while the value keeps its real type, so a script's access
        // has to be judged by the runtime type.
        foreach (var (name, value) in values)
            scripts.Context._context.DeclareVariable(new LocalVariable(name, typeof(object), value));
    }

    /// <summary>
    /// A method that returns Type counts as giving nothing, so GetType alone does not draw Type
    /// into the walk. Void methods and members of other kinds, such as events, give null too.
    /// </summary>
    static Type? Gives(MemberInfo member) => member switch
    {
        FieldInfo field => field.FieldType,
        PropertyInfo property => property.PropertyType,
        MethodInfo method when method.ReturnType != typeof(void) && method.ReturnType != typeof(Type) => method.ReturnType,
        _ => null,
    };

    /// <summary>
    /// Reduces a type to the definitions it is built from, as those are what the registry is
    /// compared with. Dictionary&lt;string, List&lt;int&gt;[]&gt; yields Dictionary&lt;,&gt;,
    /// string, List&lt;&gt; and int. A generic definition has no type arguments, so it yields just
    /// itself when it comes round again.
    /// </summary>
    static IEnumerable<Type> Parts(Type? type) => type switch
    {
        null or { IsGenericParameter: true } => [],
        { IsArray: true } => Parts(type.GetElementType()),
        { IsGenericType: true } => [type.GetGenericTypeDefinition(), .. type.GenericTypeArguments.SelectMany(Parts)],
        _ => [type],
    };

    /// <summary>
    /// Finds declarations by pattern rather than by parsing, so such words in a comment match too.
    /// For "record struct Foo" the match begins at "struct", since a capital must follow the
    /// keyword and its space.
    /// </summary>
    static IEnumerable<string> DeviceTypeNames() =>
        Directory.EnumerateFiles(TestScripts.RepositoryFile("src/engine/device"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"\b(?:class|struct|interface|record) ([A-Z]\w+)"))
            .Select(match => match.Groups[1].Value);
}
