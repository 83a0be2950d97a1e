namespace MavoScript;

/// <summary>What a node of the evaluation tree can do: give a value and, if it is a place, take one.</summary>
abstract class ASTNodeBase
{
    protected abstract object? _Evaluate(ExecutionContext context);

    protected abstract object? _Set(object? value, ExecutionContext context);
}
