using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Items;

/// <summary>An owned piece together with the list it belongs to, and so with its catalogue row.</summary>
public readonly record struct Soubi(SoubiKind SoubiKind, SoubiData Data)
{
    private const int CoinsPerKyoka = 100;

    public SoubiInfo Info => ItemCatalogue.Gear(SoubiKind)[Data.Kind];

    public bool IsAcce => SoubiKind == SoubiKind.Acce;

    /// <summary>The enhancement that is shown and counts. An accessory's only raises its price.</summary>
    public int Kyoka => IsAcce ? 0 : Data.Kyoka;

    public Zokusei Zokusei => IsAcce ? Zokusei.ZOKUSEI_NONE : Data.Zokusei;

    public Kouka Kouka => IsAcce ? Info.Kouka : Data.Kouka;

    /// <summary>The effect that works when the piece is worn: the dark element smothers it.</summary>
    public Kouka ActiveKouka => Zokusei == Zokusei.ZOKUSEI_DARK ? Kouka.KOUKA_NONE : Kouka;

    /// <summary>A weapon's attack or an armour's defence.</summary>
    public int ValueWithKyoka => Info.Value + Kyoka;

    public int SellPrice => Data.Kyoka * CoinsPerKyoka + Info.Price / 2;

    /// <summary>"Steel sword+2", or the bare name when there is no enhancement.</summary>
    public Text NameWithKyoka => Kyoka == 0 ? Info.Name : Info.Name + $"+{Kyoka}";

    /// <summary>The label in an equipping list: "Steel L.sword+2 E22 S-10", or an accessory's bare name.</summary>
    public Text NameWithKyokaValue(int hero) =>
        IsAcce ? Info.Name : NameWithKyoka + $" E{ValueWithKyoka}" + Modifier("S", Info.Spd(hero)) + Modifier("M", Info.Mgc(hero));

    /// <summary>All that wearing the piece adds to the hero's stats.</summary>
    public Stats Bonus(int hero) =>
        SoubiKind.Pick(new Stats(Atk: ValueWithKyoka), new Stats(Def: ValueWithKyoka), default)
        + new Stats(Spd: Info.Spd(hero), Mgc: Info.Mgc(hero))
        + Stats.Of(ActiveKouka, Data.KoukaValue);

    private static string Modifier(string stat, int amount) => amount == 0 ? "" : $" {stat}{amount:+0;-0}";
}
