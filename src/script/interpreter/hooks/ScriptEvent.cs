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

    /// <summary>
    /// A callback that fails is logged and the next is called. One that changes this list fails the whole call. One whose
    /// own call ran out of steps or memory is taken off, so that it can't slow every later frame down as well.
    /// </summary>
    public void Call(object?[]? parametters)
    {
        List<(ICallable Callback, Exception Failure)>? spent = null;
        try
        {
            foreach (var callback in callbacks)
            {
                try
                {
                    callback.Call(ScriptContext.GlobalContext, parametters ?? []);
                }
                catch (Exception failure)
                {
                    // A spent limit is logged once, by its outermost caller.
                    if (RunBudget.IsSpent) continue;
                    var spentItsOwn = failure is ScriptOutOfStepsException or ScriptOutOfMemoryException && !RunBudget.IsRunning;
                    if (spentItsOwn) (spent ??= []).Add((callback, failure));
                    else Log.Error(FailureText.Of(failure));
                }
            }
        }
        finally
        {
            foreach (var (callback, failure) in spent ?? []) TakeOff(callback, failure);
        }
    }

    void TakeOff(ICallable callback, Exception failure)
    {
        callbacks.Remove(callback);
        Log.Error($"{failure.Message} The callback {callback} is taken off its event.");
    }
}
