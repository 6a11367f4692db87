/*
 * Supplies the wording of the result view in Japanese and English, from fixed captions to messages
 * built out of a booking, the full item lists or story news. Longer messages are put together from
 * optional pieces through When. In Of the cases are tried in order, so news that has a chapter is
 * announced as a chapter, even if it also has a cooperation value.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Expedition;

internal static class ResultTexts
{
    public static readonly Text Title = new("結果", "Result");
    public static readonly Text Succeeded = new("成功！", "SUCCEED!");
    public static readonly Text Failed = new("失敗……", "FAIL・・");
    public static readonly Text Coin = new("コイン", "Coin");
    public static readonly Text Exp = new("経験値", "EXP");
    public static readonly Text Treasure = new("宝箱", "Treasure");
    public static readonly Text Lost = new("失った…", "lost...");
    public static readonly Text Check = new("確認", "Check");
    public static readonly Text LogCheck = new("ログ確認", "Log Check");
    public static readonly Text LogSave = new("ログ保存", "Log Save");
    public static readonly Text TapToConfirm = new("タップして中身を確認", "Tap to confirm");
    public static readonly Text NoChests = new("宝箱は見つかりませんでした", "No treasure was found.");

    /// <summary>
    /// This and the next text begin with a blank line because they are only appended to the chapter
    /// announcement. Both can follow the same chapter.
    /// </summary>
    private static readonly Text Ending = new("\n\nエンディングが解放されました", "\n\nEnding has been released.");
    private static readonly Text Alliance = new("\n\n同盟ストーリーが解放されました", "\n\nAlliance Story has been released.");

    public static Text ReturnedFrom(Text quest, int floor) =>
        new($"{quest.Ja}\n{floor}Fから帰還しました", $"Return from\n{quest.En} {floor}F");

    /// <summary>
    /// Any bonus other than Coin gets the EXP question.
    /// </summary>
    public static Text AdQuestion(AdBonus bonus) => bonus == AdBonus.Coin
        ? new("広告を見て獲得コインを3倍にしますか？", "View ads to ×3 earned coins?")
        : new("広告を見て獲得経験値を3倍にしますか？", "View ads to ×3 earned EXP?");

    /// <summary>
    /// Names each full list and joins the names per language, since the separators differ. Two
    /// lists, swords and armors, give "swords, armors" in English, and that string is used twice in
    /// the sentence. The caller asks only when at least one list is full.
    /// </summary>
    public static Text Overflow(IEnumerable<SoubiKind> lists)
    {
        var (ja, en) = Text.Join(
            new Text(",", ", "),
            lists.Select(list => list.Pick<Text>(new("武器", "swords"), new("防具", "armors"), new("アクセサリ", "accsessories"))));
        return new(
            $"{ja}の所持数がオーバーしているため取得できないアイテムがあります\nショップ売却などでアイテムを整理してください\nアイテムを破棄して先に進みますか？",
            $"{en} cannot be obtained due to number of {en} is full.\nPlease organize items by selling at shop etc.\n"
            + "Would you like to discard item and proceed?");
    }

    /// <summary>
    /// Each gain above 0 adds a line of its own. With 50 coins, no EXP and 2 items, the English
    /// text is "You got", "50 coins" and "2 items" on separate lines.
    /// </summary>
    public static Text Gains(QuestBooking booking)
    {
        var (coin, exp, items) = (booking.Coin, booking.Exp, booking.Items);
        var lines = When(coin > 0, new($"{coin}コイン\n", $"{coin} coins\n"))
            + When(exp > 0, new($"{exp}経験値\n", $"{exp} EXP\n"))
            + When(items > 0, new($"アイテム{items}個\n", $"{items} items\n"));
        // The verb closes the Japanese sentence but opens the English one, so the two are
        // assembled separately. Without any line, a message of its own replaces both.
        return lines.IsEmpty ? new("\n\n獲得なし...", "\n\nNo acquisition.") : new(lines.Ja + "を獲得しました", "You got\n" + lines.En);
    }

    /// <summary>The announcement; null when there is nothing to announce.</summary>
    public static Text? Of(StoryNews news) => news switch
    {
        { Chapter: { } chapter } => new Text($"ストーリー第{chapter}話が解放されました", $"Story {chapter} has been released.")
            + When(chapter == StoryNews.EndingChapter, Ending)
            + When(news.OpensAlliance, Alliance),
        { CooperationUpTo: Heroes.Leon } =>
            new Text("自由都市と王都の陣営協力が可能になりました", "Possible to cooperation of Freedom town and King's town."),
        { CooperationUpTo: Heroes.Ellis } => new Text("全陣営の協力が可能になりました", "Possible to cooperation of three towns."),
        _ => default(Text?),
    };

    /// <summary>
    /// Returns the empty text rather than null, so that callers can chain pieces with + and test
    /// the sum with IsEmpty.
    /// </summary>
    private static Text When(bool applies, Text text) => applies ? text : Text.Empty;
}
