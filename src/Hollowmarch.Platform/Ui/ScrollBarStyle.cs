namespace Hollowmarch.Platform.Ui;

/// <summary>The look of a scroll view's bars. With a gutter they lie beside the content, without one over it.</summary>
public sealed record ScrollBarStyle(Skin Track, Skin Thumb, float Thickness, float Gutter);
