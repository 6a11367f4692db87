namespace Hollowmarch.Rules.Expedition;

/// <summary>One entry of a quest log, packed as it is saved.</summary>
public readonly record struct LogWord(int Word)
{
    /// <summary>The low parameter of a battle that the monster fled.</summary>
    public const int Escaped = 15;

    /// <summary>The low parameter of an element correction in the hero's favour.</summary>
    public const int Bonus = 1;

    /// <summary>The last quest minute that a word can hold.</summary>
    public const int LastMinute = 1023;

    private const int KindShift = 27;
    private const int MinuteShift = 15;
    private const int ParameterShift = 4;

    public LogWord(LogKind kind, int minute, int parameter, int low = 0)
        : this(((int)kind << KindShift) + (minute << MinuteShift) + (parameter << ParameterShift) + low)
    {
    }

    public LogKind Kind => (LogKind)(Word >> KindShift);

    public int Minute => (Word >> MinuteShift) & LastMinute;

    public int Parameter => (Word >> ParameterShift) & 2047;

    public int Low => Word & 15;
}
