using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Items;

/// <summary>What differs between weapons, armours and accessories as lists.</summary>
public static class SoubiKindExtensions
{
    public static T Pick<T>(this SoubiKind kind, T buki, T bougu, T acce) => kind switch
    {
        SoubiKind.Buki => buki,
        SoubiKind.Bougu => bougu,
        SoubiKind.Acce => acce,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>The list that a saved number stands for. Any other number reads as the weapons.</summary>
    public static SoubiKind ListOf(int stored) => Enum.IsDefined((SoubiKind)stored) ? (SoubiKind)stored : SoubiKind.Buki;

    public static Text Name(this SoubiKind kind) =>
        kind.Pick<Text>(new("武器", "Sword"), new("防具", "Armor"), new("アクセサリ", "Accessory"));

    /// <summary>Its name inside a sentence about several pieces.</summary>
    public static Text Plural(this SoubiKind kind) => kind.Name() with { En = kind.Pick("swords", "armors", "accessories") };

    /// <summary>What the player is told when this list has no room for another piece.</summary>
    public static Text FullMessage(this SoubiKind kind) => kind.Pick<Text>(
        new("武器の所持数がいっぱいです\n不要な武器をショップで売却してください", "Number of swords is full.\nSell unwanted sword at shop."),
        new("防具の所持数がいっぱいです\n不要な防具をショップで売却してください", "Number of armors is full.\nSell unwanted armor at shop."),
        new("アクセサリの所持数がいっぱいです\n不要なアクセサリをショップで売却してください", "Number of accessories is full.\nSell unwanted accessory at shop."));
}
