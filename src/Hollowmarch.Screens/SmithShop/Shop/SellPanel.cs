using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>The choice of what to sell: items, or one of the lists of gear.</summary>
internal sealed class SellPanel : Page
{
    private readonly SellListPanel list;

    public SellPanel(SceneContext context, Pages pages, Action onClose) : base(SellTexts.Title)
    {
        list = new SellListPanel(context, onBack: () => pages.Back(this));
        SoubiKind?[] categories = [null, .. ItemCatalogue.SoubiKinds];
        Content = new Column(gap: 24)
        {
            new Grid(columns: 2, gap: 14)
            {
                categories.Select(category => new MenuTile(
                    HoldingList.IconOf(category), SellTexts.Category(category), side: 200, () => pages.Open(list.Listing(category)))),
            },
            Button.Close(onClose),
        };
    }

    /// <summary>Catches up with whatever was gained, used or put on in other tabs.</summary>
    public void RebuildList() => list.MakeSellList();
}
