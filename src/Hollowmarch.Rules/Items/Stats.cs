namespace Hollowmarch.Rules.Items;

/// <summary>Attack, defence, speed and magic: a hero's own, or what gear adds to them.</summary>
public readonly record struct Stats(int Atk = 0, int Def = 0, int Spd = 0, int Mgc = 0)
{
    public int Sum => Atk + Def + Spd + Mgc;

    public static Stats operator +(Stats a, Stats b) => new(a.Atk + b.Atk, a.Def + b.Def, a.Spd + b.Spd, a.Mgc + b.Mgc);

    /// <summary>What an effect of the given strength adds; nothing unless it is a stat effect.</summary>
    public static Stats Of(Kouka kouka, int value) => kouka switch
    {
        Kouka.KOUKA_ATKUP => new(Atk: value),
        Kouka.KOUKA_DEFUP => new(Def: value),
        Kouka.KOUKA_SPDUP => new(Spd: value),
        Kouka.KOUKA_MGCUP => new(Mgc: value),
        Kouka.KOUKA_ALLUP => new(value, value, value, value),
        _ => default,
    };
}
