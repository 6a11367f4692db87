namespace Hollowmarch.Platform.Ui;

/// <summary>A text and the box that it has to fit. Balanced lines are about equally long, as suits centred text.</summary>
internal readonly record struct TextRequest(string Text, float Size, float Width, float Height, bool Wraps, bool Balanced);
