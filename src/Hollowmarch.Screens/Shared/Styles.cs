namespace Hollowmarch.Screens.Shared;

/// <summary>The game's lettering. Vary one with <c>.Centred</c>, <c>.OneLine</c>, <c>.In(colour)</c> or <c>.At(size)</c>.</summary>
internal static class Styles
{
    public static readonly TextStyle Body = new(36, Palette.Ink);

    /// <summary>A second line or a description, on parchment.</summary>
    public static readonly TextStyle Note = Body.In(Palette.Sepia);

    /// <summary>A short tag beside something else. Never a sentence.</summary>
    public static readonly TextStyle Small = Note.At(30).OneLine;

    public static readonly TextStyle Heading = Body.At(42).OneLine;

    /// <summary>On night or dusk.</summary>
    public static readonly TextStyle Light = Body.In(Palette.Parchment);

    /// <summary>On a button or over a picture.</summary>
    public static readonly TextStyle Outlined = new TextStyle(42, Palette.White) { Outline = Palette.Ink }.Centred.OneLine;
}
