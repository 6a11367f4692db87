/*
 * Stacks a plate picture, a fixed "Lv" and the number. Plate and level are functions, so both
 * follow the game.
 */
namespace Hollowmarch.Screens.Shared;

/// <summary>A hero's or a town's level on its plate.</summary>
internal sealed class LevelPlate : Stack
{
    private const float Side = 136;

    public LevelPlate(Func<string> plate, Func<int> level)
    {
        this.Sized(Side);
        // Both texts span the full width. "Lv" takes 20 to 50 from the top and the number starts
        // at 50, so moving one means moving the other.
        Add([
            new Image(plate),
            new Label("Lv", Styles.Outlined.At(26)).At(0, 20, Side, 30),
            new Label(() => Text.Of(level()), Styles.Outlined.At(50)).At(0, 50, Side, 54),
        ]);
    }
}
