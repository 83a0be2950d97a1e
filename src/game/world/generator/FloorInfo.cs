/// <summary>How long a floor's runs of gaps and of platforms may be, in columns. Every floor has the same limits.</summary>
public sealed record FloorInfo(int Floor)
{
    public int GapMin = 2, GapMax = 3;
    public int PlatMin = 2, PlatMax = 5;
}
