/*
 * Holds wording for the town's bar, signs and panels, in Japanese and English.
 */
namespace Hollowmarch.Screens.Town;

internal static class TownTexts
{
    public static readonly Text CollectAll = new("一括回収", "Collect all");
    public static readonly Text Hiroba = new("広場", "Plaza");
    public static readonly Text Koueki = new("交易所", "Trading post");
    public static readonly Text Kunren = new("訓練所", "Training place");
    public static readonly Text UntilStart = new("開始まで", "Until start");
    public static readonly Text Select = new("選択", "Select");
    /// <summary>
    /// One string serves both languages; LevelMeter and PlazaTexts show it where no next level
    /// exists.
    /// </summary>
    public static readonly Text Max = "MAX";

    public static Text TownLv(int level) => new($"町レベル{level}", $"Town Lv{level}");
}
