namespace Hollowmarch.Platform.Ui;

/// <summary>A sprite, as large as fits without changing its shape. It has no size of its own.</summary>
public class Image(string? path = null) : Widget
{
    /// <summary>A picture that follows the game.</summary>
    public Image(Func<string?> path) : this() => Bind(() => Path = path());

    /// <summary>The sprite's asset path without extension; null shows nothing.</summary>
    public string? Path { get; set => Set(ref field, value); } = path;

    /// <summary>Multiplies the sprite's colours.</summary>
    public SKColor Tint { get; set => Set(ref field, value); } = SKColors.White;

    public bool Mirrored { get; set => Set(ref field, value); }

    /// <summary>
    /// Drawn in pieces, only those in view, which the scene keeps while it lasts: for a picture much larger than the screen.
    /// </summary>
    public bool Tiled { get; set => Set(ref field, value); }

    protected override void Draw(Painter painter)
    {
        if (Path is null)
            return;
        if (Tiled)
            painter.TiledSprite(Path, Bounds, Tint, Mirrored);
        else
            painter.Sprite(Path, Bounds, Tint, Mirrored);
    }
}
