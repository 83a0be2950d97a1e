namespace MavoScript;

/// <summary>Shared boxes for the values that scripts make most often.</summary>
static class Boxes
{
    public static readonly object Zero = 0, One = 1;

    static readonly object True = true, False = false;

    public static object Of(bool value) => value ? True : False;
}
