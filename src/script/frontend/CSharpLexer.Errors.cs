namespace MavoScript.MavoScript;

public partial class CSharpLexer
{
    /// <summary>The runtime's own version throws on half a surrogate pair, which is what a stray emoji leaves in a report.</summary>
    public override string GetErrorDisplay(string s) => s.Replace("\n", "\\n").Replace("\r", "\\r").Replace("\t", "\\t");
}
