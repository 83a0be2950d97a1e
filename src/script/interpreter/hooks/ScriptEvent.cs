namespace MavoScript;

/// <summary>A list of script functions that are called together.</summary>
public sealed class ScriptEvent
{
    readonly List<ICallable> callbacks = [];

    public void SetCallback(ICallable callback)
    {
        callbacks.Clear();
        callbacks.Add(callback);
    }

    public void AddCallback(ICallable callback) => callbacks.Add(callback);

    public void RemoveCallback(ICallable callback) => callbacks.Remove(callback);

    /// <summary>A callback that fails is logged and the next is called. One that changes this list fails the whole call.</summary>
    public void Call(object?[]? parametters)
    {
        foreach (var callback in callbacks)
        {
            try
            {
                callback.Call(ScriptContext.GlobalContext, parametters ?? []);
            }
            catch (Exception failure)
            {
                // A runaway recursion is logged once, by its outermost caller.
                if (!CallStack.IsUnwinding) Log.Exception(failure);
            }
        }
    }
}
