namespace MavoScript;

/// <summary>
/// How much a configuration's script may do before it fails with an ordinary script error, so that none can freeze,
/// exhaust or crash the game. Steps are counted, not timed, so that a script meets a limit at the same place every time.
/// </summary>
public static class ScriptLimits
{
    /// <summary>Nodes that a script's run or a patch may evaluate: about five seconds of host calls, one of an empty loop.</summary>
    public const long StepsPerRun = 250_000_000;

    /// <summary>Nodes for one call of a hook, or of an event that the game calls: about a quarter of a second of host calls.</summary>
    public const long StepsPerCall = 12_500_000;

    /// <summary>Bytes allocated that count as one step more: a text grown a letter at a time copies all of it every time.</summary>
    public const long BytesPerStep = 64;

    /// <summary>Bytes that a run or a call may hold on to, garbage aside.</summary>
    public const long BytesPerRun = 256L << 20;

    /// <summary>Script function calls inside one another.</summary>
    public const int CallDepth = 500;

    /// <summary>Brackets, statements, prefixes and right-nested operators inside one another, as the text shows them.</summary>
    public const int NestingDepth = 200;

    /// <summary>Parser rules inside one another. Error recovery can nest deeper than the text shows.</summary>
    public const int RuleDepth = 1500;

    /// <summary>
    /// The parser tries every pairing of an else with the ifs that it could belong to, in a time that grows with the cube of
    /// their number. This bounds the sum of their squares: thirty if-else pairs without braces, or one else after a hundred ifs.
    /// </summary>
    public const long ElseRivalWork = 10_000;
}
