/*
 * Declares the loop variable in a loop scope, then stores each item in it and runs the body.
 */
using System.Collections;
using Antlr4.Runtime;

namespace MavoScript;

/// <summary>A foreach loop. Items are stored as they come, without conversion to the variable's type.</summary>
sealed class ForeachLoopNode(
    ParserRuleContext source, LocalVariableDefinition localVariable, ASTNode? collection, ASTNode? statements) : ASTNode(source)
{
    protected override object? _Evaluate(ExecutionContext context)
    {
        var scope = context.CreateSubContext(loop: true);
        localVariable.Evaluate(scope);
        // A text is enumerable and gives its characters. Null and anything else that can't be
        // enumerated fail here.
        var items = Required(collection).Evaluate(scope) as IEnumerable
            ?? throw new NullReferenceException("foreach needs a collection, an array or a text");

        var variable = scope.GetVariable(localVariable.Identifier)!;
        foreach (var item in items)
        {
            variable.SetValue(item);
            statements?.Evaluate(scope);
            // Resuming comes before the test, so that continue ends only this pass while break
            // still leaves the loop.
            scope.ResumeLoop();
            if (scope.NeedBreak) break;
        }
        return null;
    }
}
