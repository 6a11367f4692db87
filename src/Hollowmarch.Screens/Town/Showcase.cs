namespace Hollowmarch.Screens.Town;

/// <summary>A building or a monster on a patch of sky, as a panel presents it.</summary>
internal sealed class Showcase : Stack
{
    private static readonly BoxSkin Sky = Skins.Tile with { Fill = Palette.Sky.Mixed(Palette.White, 0.65f) };

    public Showcase(Func<string> sprite, float side = 300) : base(padding: 16, Sky)
    {
        this.Sized(side);
        Add(new Image(sprite));
    }
}
