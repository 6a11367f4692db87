namespace Hollowmarch.Screens.Core;

/// <summary>A small button of the header, with its icon above its caption, that any tab can reach.</summary>
internal sealed class FrameButton : Pressable
{
    public FrameButton(Text caption, string icon, Action onPress) : base(onPress)
    {
        Add(new Column(padding: new Insets(8, 8, 8, 10))
        {
            new Image(icon).Growing(),
            new Label(caption, Styles.Outlined.At(27)),
        });
        Bind(() =>
        {
            var colour = IsPressed ? Palette.Sky.Mixed(Palette.Ink, 0.3f) : IsHovered ? Palette.Sky.Mixed(Palette.White, 0.18f) : Palette.Sky;
            Skin = new BoxSkin(colour, 26, Palette.Ink, 6);
        });
        this.Wide(150).Tall(108).Aligned(y: Align.Centre);
    }
}
