using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>The help on the chosen operation, which leads on to the element chart and the composition catalogue.</summary>
internal sealed class KajiyaDetailPanel : Page
{
    public KajiyaDetailPanel(SceneContext context, KajiyaOrder order, Pages pages, Action onBack)
    {
        var chart = new KajiyaDetailZokuseiPanel(onBack: () => pages.Back(this));
        var catalogue = new KajiyaDetailItemPanel(context, onBack: () => pages.Back(this));
        Bind(() => Title = GuideTexts.HelpTitle(order.OpeKind));
        Content = new Column(gap: 24)
        {
            new IconTile(() => Smith.Of(order.OpeKind).Face, 200),
            new Stack(new Insets(32, 28), Skins.Card) { new Label(() => GuideTexts.Help(order.OpeKind)) },
            new Row(gap: 18)
            {
                new Button(GuideTexts.ZokuseiButton, () => pages.Open(chart), ButtonKind.Secondary).Growing(3),
                new Button(GuideTexts.ItemButton, () => pages.Open(catalogue.AtFirstPage()), ButtonKind.Secondary).Growing(4),
            },
            BackButton(onBack),
        };
    }
}
