/*
 * Holds the draw's wording, each text as a Japanese and English pair. Texts that depend on the
 * level are methods, so that the panel's labels can ask again as it changes.
 */
using Hollowmarch.Rules.SmithShop;

namespace Hollowmarch.Screens.SmithShop;

internal static class GatyaTexts
{
    public static readonly Text Gatya = new("ガチャ", "Gacha");
    public static readonly Text SelectTitle = new("ガチャ選択", "Gacha select");
    public static readonly Text Level = new("ガチャLv.", "Gacha Lv.");
    public static readonly Text FreeTitle = new("無料ガチャ", "Free Gacha");
    public static readonly Text DiaTitle = new("ダイヤガチャ", "Dia Gacha");
    public static readonly Text BoxTitle = new("ランダムボックス", "Random Box");
    public static readonly Text TapTheBox = new("宝箱をタップしてね", "Tap the treasure chest");

    public static readonly Text FreeInfo = new(
        "広告を見てアイテム、装備、コイン、ダイヤをランダムで獲得", "Randomly acquire items, equipment, coins, and dia by viewing ads");

    public static Text DiaInfo(GatyaLevel level) => new(
        $"{level.Dia}ダイヤ使用でアイテム、装備をランダムで獲得\n※レア確率アップ",
        $"Randomly acquire items and equipment by using {level.Dia} dias\n※Rare up");

    public static Text DiaButton(GatyaLevel level) => new($"{level.Dia}ダイヤ", $"{level.Dia} dias");

    /// <summary>
    /// Level 1 has its own sentence because "up to ☆1" would say little; level 3 gives "Items up to
    /// ☆3 appear".
    /// </summary>
    public static Text LevelInfo(GatyaLevel level) => level.Lv == 1
        ? new("☆1のアイテムが主に出現", "☆1 items mainly appear")
        : new($"☆{level.Lv}までのアイテムが出現", $"Items up to ☆{level.Lv} appear");

    /// <summary>
    /// NextTownLv is null when there is no further level to name. The text is then empty, and
    /// GatyaPanel hides its label by the same test.
    /// </summary>
    public static Text NextLevel(GatyaLevel level) =>
        level.NextTownLv is { } next ? new($"町Lv{next}でレベルアップ", $"Level up at town Lv{next}") : Text.Empty;
}
