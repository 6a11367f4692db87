namespace Hollowmarch.Rules.Core;

/// <summary>The three heroes. A hero's index is also that of their town.</summary>
public static class Heroes
{
    public const int Ares = 0;
    public const int Leon = 1;
    public const int Ellis = 2;
    public const int Count = 3;

    public static IEnumerable<int> All => Enumerable.Range(0, Count);

    public static Text Name(int hero) => hero switch
    {
        Ares => new("アレス", "Ares"),
        Leon => new("レオン", "Leon"),
        Ellis => new("エリス", "Ellis"),
        _ => throw new ArgumentOutOfRangeException(nameof(hero)),
    };

    /// <summary>A town as its people call it, without its proper name.</summary>
    public static Text ShortTownName(int town) => town switch
    {
        Ares => new("自由都市", "Freedom town"),
        Leon => new("王都", "King's town"),
        Ellis => new("聖都", "Holy town"),
        _ => throw new ArgumentOutOfRangeException(nameof(town)),
    };

    public static Text TownName(int town) =>
        ShortTownName(town) + new Text(town switch { Ares => "チェダー", Leon => "ゴルゴンゾーラ", _ => "カマンベール" }, "");
}
