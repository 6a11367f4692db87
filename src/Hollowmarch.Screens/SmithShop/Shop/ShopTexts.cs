/*
 * Holds the shop's general wording in Japanese and English: greeting, purchases, dias for ads, and
 * exchanges. The exchange texts branch on ExchangeKind, with Coin on one side and everything else
 * worded as troops. AskExchange and Exchanged extend Offer where the grammar allows it, so that
 * the offer, its question and its receipt agree.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;

namespace Hollowmarch.Screens.SmithShop;

internal static class ShopTexts
{
    public static readonly Text Title = new("ショップ", "Shop");
    public static readonly Text Greeting = new("いらっしゃいませ！\n今日は何にしましょう？", "Welcome!\nWhat will it be today?");
    public static readonly Text NotEnoughDia = new("所持ダイヤが足りません", "Not enough dias.");

    public static readonly Text BuyTitle = new("アイテム購入", "Buy item");
    public static readonly Text Buy = new("購入", "Buy");

    public static readonly Text DiaTitle = new("ダイヤ獲得", "Get dia");
    public static readonly Text FreeDia = new("無料ダイヤ", "Free dia");
    public static readonly Text AskDiaAd = new($"広告を見て{DiaPerAd}ダイヤを獲得しますか？", $"Get {DiaPerAd} dias by watching ads?");
    public static readonly Text GotDia = new($"{DiaPerAd}ダイヤ獲得しました", $"You got {DiaPerAd} dias.");

    /// <summary>
    /// Being a constant, it can be used by the static texts above it. A static readonly field in
    /// this place would still be 0 when they are initialised, because static fields are set in the
    /// order they are written.
    /// </summary>
    private const int DiaPerAd = DiaCounter.DiaPerAd;

    public static Text Price(int coins) => new($"{coins}コイン", $"{coins} coin");

    public static Text Got(Text name) => new($"{name.Ja}を獲得しました", $"You got {name.En}.");

    public static Text AskBuy(ItemInfo ware) =>
        new($"{ware.Name.Ja}を{ware.Price}コインで購入しますか？", $"Buy {ware.Name.En} for {ware.Price} coins?");

    /// <summary>
    /// Keeps the English of Got, "You got ...", and replaces only the Japanese, which says that the
    /// ware was purchased.
    /// </summary>
    public static Text Bought(ItemInfo ware) => Got(ware.Name) with { Ja = $"{ware.Name.Ja}を購入しました" };

    /// <summary>
    /// The English stays that of FullMessage; only the Japanese is replaced, to add the advice to
    /// sell something in the shop.
    /// </summary>
    public static Text NoRoomToBuy(SoubiKind list) =>
        list.FullMessage() with { Ja = $"{list.Name().Ja}の所持数がいっぱいです、ショップで売却してください" };

    public static Text ExchangeTitle(ExchangeKind kind) =>
        kind == ExchangeKind.Coin ? new("コイン交換", "Exchange coin") : new("兵力追加", "Add troops");

    public static Text ExchangeButton(ExchangeKind kind) => kind == ExchangeKind.Coin ? new("交換", "Exchange") : new("追加", "Add");

    /// <summary>
    /// For 10 dias and a gain of 500 this gives "Exchange 10 dia for 500 coins" or "Add 500 troops
    /// by 10 dias".
    /// </summary>
    public static Text Offer(ExchangeOffer offer) => offer.Kind == ExchangeKind.Coin
        ? new($"{offer.Dia}ダイヤを{offer.Gain}コインと交換", $"Exchange {offer.Dia} dia for {offer.Gain} coins")
        : new($"{offer.Dia}ダイヤで{offer.Gain}兵力を追加", $"Add {offer.Gain} troops by {offer.Dia} dias");

    /// <summary>
    /// Troops only need an ending: "Add 500 troops by 10 dias" plus "?". For coins the Japanese is
    /// extended in the same way, but the English is written out with "dias".
    /// </summary>
    public static Text AskExchange(ExchangeOffer offer) => offer.Kind == ExchangeKind.Coin
        ? new($"{Offer(offer).Ja}しますか？", $"Exchange {offer.Dia} dias for {offer.Gain} coins?")
        : Offer(offer) + new Text("しますか？", "?");

    /// <summary>
    /// The English for coins cannot be built on Offer, since the verb changes to "Exchanged".
    /// </summary>
    public static Text Exchanged(ExchangeOffer offer) => offer.Kind == ExchangeKind.Coin
        ? new($"{Offer(offer).Ja}しました", $"Exchanged {offer.Dia} dias for {offer.Gain} coins.")
        : Offer(offer) + new Text("しました", ".");
}
