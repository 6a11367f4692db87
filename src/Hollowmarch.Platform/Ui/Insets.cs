/*
 * Padding that a layout adds to a measured size through Horizontal and Vertical, and takes off a
 * rectangle through Shrink.
 */
namespace Hollowmarch.Platform.Ui;

/// <summary>Distances kept from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    /// <summary>
    /// A plain 8 means 8 on each side, so Horizontal is 16.
    /// </summary>
    public static implicit operator Insets(float all) => new(all, all);

    public SKRect Shrink(SKRect rect) => new(rect.Left + Left, rect.Top + Top, rect.Right - Right, rect.Bottom - Bottom);
}
