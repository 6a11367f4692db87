namespace Hollowmarch.Platform.Ui;

/// <summary>
/// A stretch of a line that is set in one font: the game's own when <see cref="SystemFont"/> is null. A box stands for a
/// letter that no font at hand can draw, so that the player sees that something is there.
/// </summary>
internal readonly record struct TextRun(string Text, SKTypeface? SystemFont, bool IsBox = false)
{
    /// <summary>The room that a box takes, and the box itself, as shares of the size.</summary>
    public const float BoxAdvance = 0.8f;

    public const float BoxWidth = 0.58f;

    public const float BoxHeight = 0.78f;

    public const float BoxLine = 0.12f;
}
