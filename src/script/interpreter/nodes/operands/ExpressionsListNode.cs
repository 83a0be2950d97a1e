using Antlr4.Runtime;

namespace MavoScript;

/// <summary>Arguments, type arguments or initializer elements, for another node to unpack. It has no value.</summary>
sealed class ExpressionsListNode(ParserRuleContext source, ASTNode?[] expressions) : ASTNode(source)
{
    public ASTNode?[] Expressions => expressions;

    protected override bool MuteErrors => true;

    protected override object? _Evaluate(ExecutionContext context) =>
        throw new NotImplementedException("A list in braces can't stand where a value is needed");
}
