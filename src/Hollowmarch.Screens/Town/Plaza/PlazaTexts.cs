/*
 * Holds the plaza's wording in Japanese and English, with methods that fill in a quest's figures.
 */
using Hollowmarch.Rules.Catalogue;

namespace Hollowmarch.Screens.Town;

internal static class PlazaTexts
{
    public static readonly Text Board = new("掲示板", "Bulletin board");
    public static readonly Text UntilReplacement = new("入れ替えまで", "Until replacement");
    public static readonly Text Check = new("確認", "Check");
    public static readonly Text SubQuest = new("サブクエスト", "Sub Quest");
    /// <summary>
    /// The English ends in a space because SubQuestRow joins the troop figure straight onto it.
    /// </summary>
    public static readonly Text NecessaryTroops = new("必要兵力", "Necessary troops ");
    public static readonly Text DuringQuest = new("クエスト中です", "During quest.");

    public static readonly Text ShortOfTroops =
        new("必要兵力が不足しています\n兵舎で兵力を獲得してください", "Insufficient troops required.\nGain troops in town.");

    /// <summary>
    /// The time is for one floor, not the whole quest: Time 30 and Floor 3 read "30m×3floor".
    /// </summary>
    public static Text Length(QuestInfo quest) => new($"{quest.Time}分×{quest.Floor}フロア", $"{quest.Time}m×{quest.Floor}floor");

    public static Text Troops(QuestInfo quest) => new($"{quest.Heiryoku}/フロア", $"{quest.Heiryoku}/floor");

    /// <summary>
    /// Null stands for no further level that adds a request, and reads MAX.
    /// </summary>
    public static Text NextRowAt(int? townLv) =>
        townLv is null ? TownTexts.Max : new($"町レベル{townLv}で依頼数アップ", $"Quest add at town Lv{townLv}");
}
