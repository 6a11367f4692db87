namespace Hollowmarch.Platform.Ui;

/// <summary>How a label sets its text.</summary>
public sealed record TextStyle(float Size, SKColor Colour)
{
    public Align Align { get; init; } = Align.Start;

    /// <summary>Where the lines sit when the label is taller than they are.</summary>
    public Align VerticalAlign { get; init; } = Align.Centre;

    public SKColor? Outline { get; init; }

    /// <summary>When false, the text breaks only where it says so and shrinks to fit.</summary>
    public bool Wraps { get; init; } = true;

    public TextStyle Centred => this with { Align = Align.Centre };

    public TextStyle Right => this with { Align = Align.End };

    public TextStyle Top => this with { VerticalAlign = Align.Start };

    public TextStyle OneLine => this with { Wraps = false };

    public TextStyle In(SKColor colour) => this with { Colour = colour };

    public TextStyle At(float size) => this with { Size = size };

    // The generated printer would follow the properties above for ever.
    public override string ToString() => $"{Size} {Colour}";
}
