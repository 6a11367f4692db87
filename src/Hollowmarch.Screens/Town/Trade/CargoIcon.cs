using Hollowmarch.Rules.Town;

namespace Hollowmarch.Screens.Town;

/// <summary>The picture of what a trade sends.</summary>
internal static class CargoIcon
{
    public static string Of(Cargo cargo) => cargo.Kind switch
    {
        KouekiKind.Heiryoku => Icons.Troops,
        KouekiKind.Coin => Icons.Coin,
        _ => cargo.Content?.Info.Sprite ?? Icons.Unknown,
    };
}
