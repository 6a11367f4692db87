namespace Hollowmarch.Platform.Ui;

/// <summary>The background of a container, drawn to whatever size the layout gives it.</summary>
public abstract record Skin
{
    public abstract void Draw(Painter painter, SKRect bounds);
}
