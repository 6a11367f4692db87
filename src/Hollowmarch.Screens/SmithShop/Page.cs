namespace Hollowmarch.Screens.SmithShop;

/// <summary>A sheet that stands on the tab row and is as tall as its content, so that the room shows above it.</summary>
internal class Page : Frame
{
    public Page(Text title = default) : base(title) => this.Inset(Canvas.TabArea).Aligned(y: Align.End);

    /// <summary>The grey button that returns to the page before.</summary>
    protected static Button BackButton(Action onClick) => new Button(CommonTexts.Back, onClick, ButtonKind.Close).Wide(340);
}
