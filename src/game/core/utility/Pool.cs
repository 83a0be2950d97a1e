using System.Diagnostics.CodeAnalysis;

/// <summary>Reusable objects, last in, first out. It creates them on demand up to a capacity and never destroys any.</summary>
public sealed class Pool<T> where T : class
{
    public delegate T TConstructor();

    public delegate void PoolEvent(T item);

    public int MaxCapacity;

    readonly TConstructor _constructor;
    readonly PoolEvent? onGrabEvent, onDropEvent;
    int _objectCount;

    public Pool(TConstructor constructor, int startSize = 100, string name = "default", int maxCapacity = int.MaxValue)
        : this(constructor, null, null, startSize, name, maxCapacity) { }

    public Pool(TConstructor constructor, PoolEvent? GrabEvent, PoolEvent? DropEvent,
        int startSize = 100, string name = "default", int maxCapacity = int.MaxValue)
    {
        (_constructor, onGrabEvent, onDropEvent, Name, MaxCapacity) = (constructor, GrabEvent, DropEvent, name, maxCapacity);
        Fill(startSize);
    }

    public string Name { get; }

    public Stack<T> Stack { get; } = new();

    /// <summary>Adds new objects, whatever the capacity.</summary>
    public void Fill(int size)
    {
        for (var i = 0; i < size; i++) Drop(Create());
    }

    /// <summary>Null when every object is in use and no more may be made.</summary>
    public T? Grab()
    {
        if (!Stack.TryPop(out var item) && _objectCount < MaxCapacity) item = Create();
        if (item is not null) onGrabEvent?.Invoke(item);
        return item;
    }

    public bool TryGrab([NotNullWhen(true)] out T? obj) => (obj = Grab()) is not null;

    public void Drop(T? t)
    {
        if (t is null) return;
        Stack.Push(t);
        onDropEvent?.Invoke(t);
    }

    T Create()
    {
        _objectCount++;
        return _constructor();
    }
}
