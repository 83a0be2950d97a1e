/// <summary>A value that grows with a level: start × mul ^ level + offset + add × level, rounded.</summary>
public struct HugeSequence
{
    public HugeNumber CurrentValue;
    public int level;

    /// <summary>start × mul ^ level, before rounding.</summary>
    public HugeNumber state;

    public HugeNumber start, mul, add, offset;

    public HugeSequence(HugeNumber start, HugeNumber mul, HugeNumber add, HugeNumber offset)
    {
        (this.start, this.mul, this.add, this.offset) = (start, mul, add, offset);
        Init();
    }

    public void Init()
    {
        level = 0;
        state = start;
        CurrentValue = (state + offset).Rounded;
    }

    public void Next()
    {
        level++;
        state *= mul;
        CurrentValue = (state + offset + add * level).Rounded;
    }

    public void SetLevel(int lvl)
    {
        if (lvl < level) Init();
        while (level < lvl) Next();
    }
}
