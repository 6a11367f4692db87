namespace Hollowmarch.Screens.Expedition;

/// <summary>A sheet that dims and covers the map, but leaves the tab row usable.</summary>
internal abstract class QuestView : Stack
{
    private readonly Frame frame;

    protected QuestView(Text title = default) : base(Canvas.TabArea, Skins.Veil)
    {
        (TakesPointer, Visible) = (true, false);
        Add(frame = new Frame(title).Wide(1000).Aligned(y: Align.Centre));
    }

    protected Text Title { set => frame.Title = value; }

    protected Widget Content { set => frame.Content = value; }

    public void Hide() => Visible = false;

    protected void Show() => Visible = true;
}
