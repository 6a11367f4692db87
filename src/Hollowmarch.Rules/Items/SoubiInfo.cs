using Hollowmarch.Rules.Core;
using static Hollowmarch.Rules.Items.SoubiType;

namespace Hollowmarch.Rules.Items;

/// <summary>A weapon, armour or accessory of the catalogue.</summary>
/// <param name="Hosei">The size of the type's speed or magic modifier; for a pre-enhanced type, its lottery.</param>
public sealed record SoubiInfo(
    SoubiKind SoubiKind, int Kind, Text Name, int Rank, int Value, int Price, Zokusei Zokusei, SoubiType Type, int Hosei, Text Info)
    : ItemInfo(Kind, Name, Rank, Value, Price, Info, Text.Empty)
{
    /// <summary>The effect that an accessory always has. Weapons and armours come with none.</summary>
    public Kouka Kouka { get; init; }

    public override string Sprite => $"Image/icon/{SoubiKind.Pick("buki", "bougu", "acce")}{Kind + 1}";

    public int Spd(int hero) => Type switch
    {
        TYPE_TAIKEN or TYPE_ARM when hero != Heroes.Leon => -Hosei,
        TYPE_SPEED or TYPE_FUKU when hero == Heroes.Ares => Hosei,
        _ => 0,
    };

    public int Mgc(int hero) => Type is TYPE_MAHOUKEN or TYPE_ROBE && hero == Heroes.Ellis ? Hosei : 0;
}
