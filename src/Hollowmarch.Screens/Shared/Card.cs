namespace Hollowmarch.Screens.Shared;

/// <summary>A flat row or tile on parchment that can be clicked, and chosen.</summary>
internal class Card : Pressable
{
    public Card(Action onClick) : base(onClick)
    {
        Padding = new Insets(16, 12);
        Bind(() =>
        {
            var skin = Chosen ? Skins.ChosenCard : Skins.Card;
            Skin = IsPressed ? skin with { Fill = skin.Fill.Mixed(Palette.Tan, 0.45f) }
                : IsHovered ? skin with { Fill = skin.Fill.Mixed(Palette.White, 0.5f), Border = Palette.Wood }
                : skin;
            Alpha = Enabled ? 1 : 0.55f;
        });
    }

    public bool Chosen { get; set; }
}
