namespace Hollowmarch.Screens.Shared;

/// <summary>The space that every screen is laid out in. Layout measures from the top left.</summary>
public static class Canvas
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>The purses end here.</summary>
    public const float HeaderBottom = 132;

    /// <summary>The main scene's tab row begins here.</summary>
    public const float TabRowTop = 1740;

    public static SKSize Size => new(Width, Height);

    /// <summary>The margins that keep a tab's content between the header and the tab row.</summary>
    public static Insets TabArea => new(24, HeaderBottom + 20, 24, Height - TabRowTop + 30);

    /// <summary>A point given from the centre of the canvas with y up.</summary>
    public static SKPoint FromCentre(float x, float y) => new(Width / 2 + x, Height / 2 - y);

    /// <summary>Pins a widget's centre in a stack that fills the canvas, given from the canvas's centre with y up.</summary>
    public static T CentredAt<T>(this T widget, float x, float y, float width, float height) where T : Widget =>
        widget.At(SKRect.Create(FromCentre(x - width / 2, y + height / 2), new SKSize(width, height)));
}
