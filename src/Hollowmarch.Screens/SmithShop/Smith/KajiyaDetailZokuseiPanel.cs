namespace Hollowmarch.Screens.SmithShop;

/// <summary>The chart of which element beats which.</summary>
internal sealed class KajiyaDetailZokuseiPanel : Page
{
    public KajiyaDetailZokuseiPanel(Action onBack) : base(GuideTexts.ZokuseiTitle) => Content = new Column(gap: 24)
    {
        new Image("Image/kajiya/element_chart").Sized(860, 580),
        new Stack(new Insets(32, 28), Skins.Card) { new Label(GuideTexts.ZokuseiInfo) },
        BackButton(onBack),
    };
}
