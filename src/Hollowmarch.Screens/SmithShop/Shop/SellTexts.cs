/*
 * Holds the wording of the sales in Japanese and English. Fixed phrases are fields, while
 * sentences with a name, count or price are built on each call. AskSell and Sold take their goods
 * from Goods and their coins from Sales.PriceOf, so question and receipt name the same amount for
 * the same thing and count.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Items;

namespace Hollowmarch.Screens.SmithShop;

internal static class SellTexts
{
    public static readonly Text Title = new("アイテム売却", "Sell item");
    public static readonly Text Sell = new("売却", "Sell");
    public static readonly Text Number = new("個数", "Number");
    public static readonly Text AllCopies = new("すべて", "All");
    public static readonly Text Locked = new("ロック指定されているため売却できません", "Cannot be sold because it is locked.");
    public static readonly Text BulkSell = new("まとめて売却", "Bulk sell");
    /// <summary>
    /// Written out by hand and shown by SellAllBar.Reset together with Sales.LowestRank, so the two
    /// have to be changed together.
    /// </summary>
    public static readonly Text FirstLimit = new("☆1を", "☆1");
    public static readonly Text NothingToSell = new("対象のアイテムを所持していません", "You don't have target item.");

    public static Text Category(SoubiKind? list) => list?.Name() ?? ItemTexts.Item;

    public static Text AskSell(Belonging thing, int count)
    {
        var (goods, coins) = (Goods(thing, count), Sales.PriceOf(thing, count));
        return new($"{goods.Ja}を{coins}コインで売却しますか？", $"Sell {goods.En} for {coins} coins?");
    }

    public static Text Sold(Belonging thing, int count) => Sold(Goods(thing, count), Sales.PriceOf(thing, count));

    /// <summary>
    /// Rank 3 reads "☆3 or less" in English; at the lowest rank there is nothing less, so
    /// FirstLimit's English is used.
    /// </summary>
    public static Text Limit(int rank) => new($"☆{rank}以下を", rank == Sales.LowestRank ? FirstLimit.En : $"☆{rank} or less");

    public static Text AskSellAll(SoubiKind list, int rank) => new(
        $"☆{rank}以下の{list.Name().Ja}まとめて売却しますか？\n\n※ロック指定のアイテムは除く",
        $"Sell ☆{rank} or less {list.Plural().En} in bulk?\n\n※Excludes lock items");

    /// <summary>
    /// Takes the coins from the finished sale instead of working out a price.
    /// </summary>
    public static Text SoldAll(SoubiKind list, int count, int coins) =>
        Sold(new Text($"{list.Name().Ja}{count}個", $"{count} {list.Plural().En}"), coins);

    private static Text Sold(Text goods, int coins) => new($"{goods.Ja}を{coins}コインで売却しました", $"Sold {goods.En} for {coins}coins.");

    /// <summary>
    /// Items carry their count, as in "3 " and the name; gear is named alone and the count is
    /// ignored.
    /// </summary>
    private static Text Goods(Belonging thing, int count) =>
        thing.Piece is null ? new($"{thing.Name.Ja} {count}個", $"{count} {thing.Name.En}") : thing.Name;
}
