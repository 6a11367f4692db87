namespace Hollowmarch.Screens.Shared;

/// <summary>A modal sheet of parchment in the middle of the screen, as tall as its content.</summary>
internal class Panel : Modal
{
    /// <summary>For a panel that holds a long list.</summary>
    public const float FullHeight = 1560;

    public Panel(Container layer, Text title = default) : base(layer) =>
        Add(Frame = new Frame(title).Wide(1000).Aligned(y: Align.Centre));

    public Text Title { get => Frame.Title; set => Frame.Title = value; }

    public Widget Content { set => Frame.Content = value; }

    protected Frame Frame { get; }
}
