namespace Hollowmarch.Screens.SmithShop;

/// <summary>A large picture over its caption: one entry of a menu.</summary>
internal sealed class MenuTile : Card
{
    public MenuTile(Func<string> picture, Func<Text> caption, float side, Action onClick) : base(onClick)
    {
        Padding = new Insets(12, 20, 12, 14);
        Add(new Column(gap: 8) { new IconTile(picture, side), new Label(caption, Styles.Heading.At(38).Centred).Tall(56) });
    }

    public MenuTile(string picture, Text caption, float side, Action onClick) : this(() => picture, () => caption, side, onClick)
    {
    }
}
