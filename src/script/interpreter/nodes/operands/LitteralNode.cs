using Antlr4.Runtime;

namespace MavoScript;

/// <summary>A number, text, character, boolean or null, parsed when the tree was built.</summary>
sealed class LitteralNode(ParserRuleContext source, object? value) : ASTNode(source)
{
    public object? Value => value;

    protected override object? _Evaluate(ExecutionContext context) => value;
}
