namespace Hollowmarch.Platform.Ui;

/// <summary>One line of text and all that decides its look.</summary>
internal readonly record struct Lettering(string Text, float Size, SKColor Colour, SKColor? Outline)
{
    public const float OutlineShare = 0.2f;
}
