/*
 * Holds the fixed wording of the missions and builds the message for dias received.
 */
namespace Hollowmarch.Screens.Story;

internal static class MissionTexts
{
    public static readonly Text HelpTitle = new("詳細", "Detail");
    public static readonly Text Receive = new("受取", "Receive");
    public static readonly Text Detail = new("詳細", "detail");
    public static readonly Text Review = new("レビュー", "Review");
    /// <summary>
    /// Converted from a single string, so it has no separate Japanese wording, unlike the pairs
    /// above.
    /// </summary>
    public static readonly Text Clear = "Clear";
    public static readonly Text Complete = "Complete";

    public static readonly Text ReviewNotOpened = new("ストアのページを開けませんでした", "The store page could not be opened.");

    public static Text Got(int dia) => new($"{dia}ダイヤを獲得しました", $"You got {dia} dias.");
}
