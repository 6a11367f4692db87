using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.SmithShop;

/// <summary>When each operation opens, and what it works on.</summary>
public static class KajiyaOpeExtensions
{
    /// <summary>The episode after which a hero's smith joins the forge.</summary>
    public const int OpeningEpisode = 4;

    /// <summary>The hero whose story opens the operation for all three; null if it is open from the start.</summary>
    public static int? OpenedBy(this KajiyaOpe ope) => ope switch
    {
        KajiyaOpe.OPE_GOUSEI => Heroes.Ares,
        KajiyaOpe.OPE_KOUKA => Heroes.Leon,
        KajiyaOpe.OPE_ITEM => Heroes.Ellis,
        _ => null,
    };

    public static bool IsOpen(this KajiyaOpe ope, GameState state) =>
        ope.OpenedBy() is not { } hero || state.g_storyStep[hero] >= OpeningEpisode;

    public static bool Takes(this KajiyaOpe ope, SoubiKind list) =>
        list != SoubiKind.Acce || ope is KajiyaOpe.OPE_KOUKA or KajiyaOpe.OPE_ITEM;

    public static bool Needs(this KajiyaOpe ope, SozaiPos pos) => pos == SozaiPos.Basic || ope != KajiyaOpe.OPE_KYOKA;
}
