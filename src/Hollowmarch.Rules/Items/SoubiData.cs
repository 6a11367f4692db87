namespace Hollowmarch.Rules.Items;

/// <summary>One owned weapon, armour or accessory, packed as it is saved. Change a field with a <c>with</c> expression.</summary>
public readonly record struct SoubiData(ulong Word)
{
    public const int MaxKyoka = 255;

    private static readonly Bits KindBits = new(Shift: 44, Width: 8);
    private static readonly Bits ZokuseiBits = new(Shift: 40, Width: 4);
    private static readonly Bits KoukaBits = new(Shift: 32, Width: 8);
    private static readonly Bits LockBits = new(Shift: 31, Width: 1);
    private static readonly Bits KyokaBits = new(Shift: 16, Width: 15);
    private static readonly Bits KoukaValueBits = new(Shift: 0, Width: 16);

    /// <summary>The catalogue row. The list that holds the word says of which catalogue.</summary>
    public int Kind { get => KindBits.Read(Word); init => Word = KindBits.Write(Word, value); }

    public Zokusei Zokusei { get => (Zokusei)ZokuseiBits.Read(Word); init => Word = ZokuseiBits.Write(Word, (int)value); }

    public Kouka Kouka { get => (Kouka)KoukaBits.Read(Word); init => Word = KoukaBits.Write(Word, (int)value); }

    /// <summary>The effect's strength: per mille where <see cref="KoukaExtensions.IsRate"/> says so, else points.</summary>
    public int KoukaValue { get => KoukaValueBits.Read(Word); init => Word = KoukaValueBits.Write(Word, value); }

    /// <summary>The enhancement.</summary>
    public int Kyoka { get => KyokaBits.Read(Word); init => Word = KyokaBits.Write(Word, value); }

    /// <summary>The shop never sells a locked piece.</summary>
    public bool IsLocked { get => LockBits.Read(Word) != 0; init => Word = LockBits.Write(Word, value ? 1 : 0); }

    public SoubiData AddKyoka(int steps = 1) => this with { Kyoka = Math.Min(Kyoka + steps, MaxKyoka) };

    /// <summary>Takes the higher enhancement of the two.</summary>
    public SoubiData AddGousei(SoubiData other) => this with { Kyoka = Math.Max(Kyoka, other.Kyoka) };

    public SoubiData ResetKyoka() => this with { Kyoka = 0 };

    public SoubiData ResetZokusei() => this with { Zokusei = Zokusei.ZOKUSEI_NONE };

    public SoubiData ResetKouka() => this with { Kouka = Kouka.KOUKA_NONE, KoukaValue = 0 };

    public SoubiData WriteZokusei(SoubiData from) => this with { Zokusei = from.Zokusei };

    public SoubiData WriteKouka(SoubiData from) => this with { Kouka = from.Kouka, KoukaValue = from.KoukaValue };

    private readonly record struct Bits(int Shift, int Width)
    {
        private ulong Mask => ((1UL << Width) - 1) << Shift;

        public int Read(ulong word) => (int)((word & Mask) >> Shift);

        public ulong Write(ulong word, int value) => (word & ~Mask) | (((ulong)value << Shift) & Mask);
    }
}
