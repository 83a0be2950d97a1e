using Antlr4.Runtime;

namespace MavoScript.MavoScript.csharp_grammar;

public partial class CSharpParser
{
    int _ruleDepth;

    /// <summary>Error recovery can skip closing brackets, and so nest deeper than <see cref="NestingLimit"/> saw.</summary>
    public override void EnterRule(ParserRuleContext localctx, int state, int ruleIndex)
    {
        if (++_ruleDepth > ScriptLimits.RuleDepth) throw NestingLimit.Exceeded(CurrentToken);
        base.EnterRule(localctx, state, ruleIndex);
    }

    public override void ExitRule()
    {
        _ruleDepth--;
        base.ExitRule();
    }
}
