namespace Hollowmarch.Screens.Shared;

/// <summary>An icon or a face on a dark square.</summary>
internal sealed class IconTile : Stack
{
    private readonly Image image;

    public IconTile(string? path, float side) : base(padding: side * 0.08f, Skins.Tile)
    {
        this.Sized(side);
        Add(image = new Image(path));
    }

    /// <summary>An icon that follows the game.</summary>
    public IconTile(Func<string?> path, float side) : this((string?)null, side) => Bind(() => Path = path());

    public string? Path { get => image.Path; set => image.Path = value; }
}
