/*
 * Holds the home screen's wording in Japanese and English, with methods for the lines that carry a
 * figure. The callers supply the figures, except in ItemGain, which picks its own.
 */
namespace Hollowmarch.Screens.Core;

internal static class HomeTexts
{
    public static readonly Text Mission = new("導きの書", "Mission");
    public static readonly Text Config = new("設定", "Config");
    public static readonly Text ToTown = new("町へ", "to town");
    public static readonly Text Alliance = new("同盟Lv", "Alliance Lv");
    public static readonly Text OnQuest = new("クエスト中", "Quest");
    public static readonly Text Ready = new("待機中", "Ready");
    public static readonly Text Resting = new("回復中", "Rest");

    public static Text Population(int people) => new($"人口　{people}", $"Population {people}");

    public static Text TroopsGain(int troops) => new($"兵力増加　{troops}/時間", $"Troops gain {troops}/h");

    public static Text CoinGain(int coins) => new($"コイン増加　{coins}/時間", $"Coin gain {coins}/h");

    /// <summary>What the town's first markets bring in. It stays the same however many are built.</summary>
    public static Text ItemGain(int town)
    {
        // Written out here and not calculated by Production, so it has to be kept in step with the
        // rule by hand: 4 for Ares, 1 for another town.
        int items = town == Heroes.Ares ? 4 : 1;
        return new($"アイテム流通　{items}個/12時間", $"Item gain {items}/12h");
    }
}
