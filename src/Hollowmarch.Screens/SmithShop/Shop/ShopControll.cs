/*
 * Builds the shop's sections and moves between them and the main menu. A tile made by Section
 * opens its page and plays a voice line; the page's close callback leads back to the menu through
 * pages. Showing the tab rebuilds the sell list, and a change of hero goes straight to the menu.
 */
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>The shop's tab: the keeper at her counter, the main menu, and the six sections that take its place.</summary>
internal sealed class ShopControll : TabScreen
{
    private readonly Sounds sounds;
    private readonly Pages pages;
    private readonly Stack menu;
    /// <summary>
    /// This and gatya are fields because OnShown and Foresee need them later; the other sections
    /// live on only through the menu's tiles.
    /// </summary>
    private readonly SellPanel sell;
    private readonly GatyaPanel gatya;

    public ShopControll(SceneContext context, RewardAdControll ads)
    {
        sounds = context.Sounds;
        pages = new Pages(sounds);
        // The close callbacks are handed out while menu is still null. They read it only when run,
        // so a section must not call its callback while it is being constructed.
        sell = new SellPanel(context, pages, CloseShopListPanel);
        gatya = new GatyaPanel(context, ads, CloseGatyaPanel);
        var dia = new DiaPanel(context, ads, CloseShopListPanel);
        var buy = new BuyPanel(context, CloseShopListPanel);
        var market = new ExchangePanel(context, ExchangeKind.Coin, CloseShopListPanel);
        var heiryoku = new ExchangePanel(context, ExchangeKind.Heiryoku, CloseShopListPanel);
        // Comes after the sections, whose titles the tiles read right here.
        menu =
        [
            new Speech(() => ShopTexts.Greeting, speaker: new SKPoint(540, 690)).At(250, 736, 580, 150),
            new Page(ShopTexts.Title)
            {
                Content = new Grid(columns: 3, gap: 14)
                {
                    Section("Image/shop/icon_gatya", GatyaTexts.Gatya, () => gatya),
                    Section("Image/shop/icon_buy", buy.Title, buy.Restocked),
                    Section("Image/shop/icon_sell", sell.Title, () => sell),
                    Section(Icons.Dia, dia.Title, () => dia),
                    Section("Image/shop/icon_exchange", market.Title, () => market),
                    Section(Icons.Troops, heiryoku.Title, () => heiryoku),
                },
            },
        ];
        // Background and keeper sit outside pages, so they stay while the pages change.
        Add([new Image("Image/shop/background"), new Image("Image/shop/keeper").At(330, 234, 420, 420), pages]);
        pages.Show(menu);
    }

    public override void OnShown() => sell.RebuildList();

    public override void Foresee(Action<Widget> rehearse) => gatya.Foresee(rehearse);

    public override void OnHeroChanged() => pages.Show(menu);

    /// <summary>
    /// The page is asked for at each tap, so buy.Restocked runs on every opening and not once when
    /// the menu is built.
    /// </summary>
    private MenuTile Section(string icon, Text caption, Func<Page> page) => new(icon, caption, side: 200, () =>
    {
        pages.Open(page());
        sounds.SndCvPlay("shop1");
    });

    private void CloseShopListPanel()
    {
        pages.Back(menu);
        sounds.SndCvPlay("shop2");
    }

    /// <summary>
    /// Goes back without the "shop2" line that the other sections play.
    /// </summary>
    private void CloseGatyaPanel() => pages.Back(menu);
}
