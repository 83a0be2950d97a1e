namespace MavoScript;

/// <summary>One scope: its variables, and the flags by which break, continue and return end the statements around them.</summary>
sealed class ExecutionContext
{
    public readonly ScriptContext _parentScriptContext;

    /// <summary>The object on which a member access last found a method; the call that follows invokes it on this.</summary>
    public object? callerInstance;

    readonly ExecutionContext? _parentContext;
    readonly bool _loopContext, _callContext;

    // A root gathers the declarations of every script, so it has a map. Any other scope has a few, in a cheaper chain
    // that compares names by reference: nodes intern them.
    Dictionary<string, LocalVariable>? _localVariables;
    LocalVariable? _latestVariable;

    bool _break, _continue;
    object? _returnValue;

    public ExecutionContext(ScriptContext parentContext) => _parentScriptContext = parentContext;

    ExecutionContext(ExecutionContext parent, bool loop, bool call) : this(parent._parentScriptContext) =>
        (_parentContext, _loopContext, _callContext) = (parent, loop, call);

    public ExecutionContext Top => _parentScriptContext._context;

    public bool NeedBreak => _break || _continue;

    public object? ReturnValue => _returnValue;

    public ExecutionContext CreateSubContext(bool loop = false, bool call = false) => new(this, loop, call);

    /// <summary>Replaces any variable of the same name in this scope. A "$" name is always declared in the root.</summary>
    public void DeclareVariable(LocalVariable variable)
    {
        if (_parentContext is null || variable.identifier.StartsWith('$'))
        {
            Top.DeclareInRoot(variable);
            return;
        }

        ref var place = ref _latestVariable;
        while (place is not null && !ReferenceEquals(place.identifier, variable.identifier)) place = ref place.Earlier;
        variable.Earlier = place?.Earlier;
        place = variable;
    }

    public LocalVariable? GetVariable(string identifier) =>
        GetVariableBelowRoot(identifier) ?? Top._localVariables?.GetValueOrDefault(identifier);

    public LocalVariable? GetVariableBelowRoot(string identifier)
    {
        for (var scope = this; scope is not null; scope = scope._parentContext)
        {
            for (var variable = scope._latestVariable; variable is not null; variable = variable.Earlier)
            {
                if (ReferenceEquals(variable.identifier, identifier)) return variable;
            }
        }
        return null;
    }

    public void Break()
    {
        _break = true;
        if (!_loopContext) _parentContext?.Break();
    }

    public void Continue()
    {
        _continue = true;
        if (!_loopContext) _parentContext?.Continue();
    }

    public void Return(object? val)
    {
        _break = true;
        if (_callContext) _returnValue = val;
        else _parentContext?.Return(val);
    }

    public void ResumeLoop() => _continue = false;

    public void ResetFlowControl() => (_returnValue, _break, _continue) = (null, false, false);

    void DeclareInRoot(LocalVariable variable)
    {
        _localVariables ??= [];
        if (_localVariables.TryGetValue(variable.identifier, out var replaced)) replaced.Root = null;
        variable.Root = this;
        _localVariables[variable.identifier] = variable;
    }
}
