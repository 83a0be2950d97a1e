namespace MavoScript;

/// <summary>A script function or lambda, as the host sees it.</summary>
public interface ICallable
{
    /// <summary>Calls the function under the root scope of <paramref name="context"/>.</summary>
    object? Call(ScriptContext context, object?[] paramsValues);
}
