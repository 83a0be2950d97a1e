/// <summary>A value that grows with a level: a × level² + b × level + c. Only level 0 is rounded.</summary>
public struct HugeSequencePolynomial
{
    public HugeNumber CurrentValue;
    public int level;
    public HugeNumber a, b, c;

    public HugeSequencePolynomial(HugeNumber a, HugeNumber b, HugeNumber c)
    {
        (this.a, this.b, this.c) = (a, b, c);
        Init();
    }

    public void Init()
    {
        level = 0;
        CurrentValue = c.Rounded;
    }

    public void Next() => CurrentValue = GetValue(++level);

    public void SetLevel(int lvl)
    {
        if (lvl < level) Init();
        if (lvl > level) CurrentValue = GetValue(level = lvl);
    }

    public readonly HugeNumber GetValue(int v) => a * ((long)v * v) + b * v + c;

    public readonly HugeNumber GetSum() => GetSum(level);

    /// <summary>The sum of the values from level 0 to level <paramref name="v"/>.</summary>
    public readonly HugeNumber GetSum(int v)
    {
        HugeNumber sum = 0;
        for (long i = 0; i <= v; i++) sum += GetValue((int)i);
        return sum;
    }
}
