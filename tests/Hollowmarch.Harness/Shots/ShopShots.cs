/*
 * Lists the pictures of the shop: buying, exchanging, drawing prizes and selling. Entries without
 * a setup show a new game, and those with LateGame.SetUp show full stocks. Sell and OpenDiaBox
 * hold the taps that several entries share, and the entries go on from the game they return.
 */
namespace Hollowmarch.Harness;

internal sealed class ShopShots : ShotList
{
    /// <summary>
    /// Some labels carry a count, such as "Relief fruit×120", and must match the stock that
    /// LateGame.SetUp gives; a change there leaves the tap without its target.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
    [
        From("shop", null, game => game.Tap("Shop")),
        From("shop-buy", null, game => game.Tap("Shop").Tap("Buy item")),
        From("shop-buy-question", null, game => game.Tap("Shop").Tap("Buy item").Tap("Defensive ring")),
        From("shop-dia", null, game => game.Tap("Shop").Tap("Get dia")),
        From("shop-exchange-coin", null, game => game.Tap("Shop").Tap("Exchange coin")),
        From("shop-exchange-troops", null, game => game.Tap("Shop").Tap("Add troops")),
        From("shop-gacha", null, game => game.Tap("Shop").Tap("Gacha")),
        From("shop-gacha-late", LateGame.SetUp, game => game.Tap("Shop").Tap("Gacha")),
        From("shop-prize-closed", null, game => game.Tap("Shop").Tap("Gacha").Tap("Watch ad").WatchAd()),
        From("shop-prize-free", null, game => game.Tap("Shop").Tap("Gacha").Tap("Watch ad").WatchAd().Tap("box").Wait(3)),
        From("shop-prize-rising", LateGame.SetUp, game => OpenDiaBox(game).Wait(1.5)),
        From("shop-prize-shown", LateGame.SetUp, game => OpenDiaBox(game).Wait(3)),
        From("shop-sell", null, Sell),
        From("shop-sell-accessories", LateGame.SetUp, game => Sell(game).Tap("Accessory").Tap("lock 1").Tap("raise limit")),
        From("shop-sell-bulk", LateGame.SetUp, game => Sell(game).Tap("Accessory").Tap("Bulk sell")),
        From("shop-sell-confirm-item", LateGame.SetUp, game => Sell(game).Tap("Item").Tap("Defensive recovery×127").Tap("All")),
        From("shop-sell-confirm-number", LateGame.SetUp, game =>
            Sell(game).Tap("Item").Tap("Relief fruit×120").Tap("All").Tap("number")),
        From("shop-sell-confirm-piece", LateGame.SetUp, game => Sell(game).Tap("Accessory").Tap("Anti abnormal bracelet")),
        From("shop-sell-empty", null, game => Sell(game).Tap("Accessory")),
        From("shop-sell-items", LateGame.SetUp, game => Sell(game).Tap("Item")),
        From("shop-sell-swords", LateGame.SetUp, game => Sell(game).Tap("Sword").Tap("lock 2")),
    ];

    /// <summary>
    /// Has the shape of a play step, so shop-sell passes it as it is, while other entries call it
    /// and tap on.
    /// </summary>
    private static TestGame Sell(TestGame game) => game.Tap("Shop").Tap("Sell item");

    /// <summary>
    /// Stops right after the tap on the box, so the wait that follows picks the moment: 1.5 seconds
    /// for the rising prize, 3 for the one shown.
    /// </summary>
    private static TestGame OpenDiaBox(TestGame game) => game.Tap("Shop").Tap("Gacha").Tap("dia draw").Tap("box");
}
