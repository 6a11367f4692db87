/*
 * Presses straight on the monsters of a support battle to check when a hit counts and which
 * monster takes it. A fixed Random sends the monsters down one path so that they overlap, and hits
 * are counted by the cut sounds played.
 */
namespace Hollowmarch.Screens.Tests.Expedition;

public class FieldTapTests
{
    private const string Cut = "sound/se/cut";

    private readonly TestGame game = TestGame.Started(MiniBattles.OnQuest(position: 0), random: new OnePath()).StartSupport();

    private int Hits => game.Desktop.Played.Count(clip => clip == Cut);

    [Fact]
    public void A_hit_lands_as_the_button_goes_down_even_under_a_meter_and_at_the_edge_of_the_picture()
    {
        while (Monsters().Length == 0)
            game.Frame();
        // Two units inside the top left corner, so the press tests the edge of the bounds and not
        // the middle.
        var corner = Monsters()[0].Bounds.Location + new SKPoint(2, 2);

        game.Stage.Pointer.Down(corner);
        Assert.Equal(1, Hits);
        game.Stage.Pointer.Up(corner);
        // Releasing the button must not count as a second hit.
        Assert.Equal(1, Hits);
    }

    [Fact]
    public void Neither_a_defeated_monster_nor_its_flash_and_reward_shield_the_one_behind()
    {
        game.Wait(5.5);
        var (first, second) = (Monsters()[0].Bounds, Monsters()[1].Bounds);
        var overlap = SKRect.Intersect(first, second);
        Assert.False(overlap.IsEmpty);

        // Six presses on the shared area defeat both monsters, 11 down to 9, with four hits. The
        // last two find no monster and make no sound.
        for (int click = 0; click < 6; click++)
            game.Stage.Pointer.Down(new SKPoint(overlap.MidX, overlap.MidY));

        game.AssertShows("9/11");
        Assert.Equal(4, Hits);
    }

    private Widget[] Monsters() => [.. game.Stage.Foreground().Where(widget => widget.Name == "monster")];

    /// <summary>Sends every monster down the same path from the top, close behind one another.</summary>
    private sealed class OnePath : Random
    {
        /// <summary>
        /// Both overloads give the highest value allowed, whatever the lower bound, so each choice
        /// falls the same way.
        /// </summary>
        public override int Next(int maxValue) => maxValue - 1;

        public override int Next(int minValue, int maxValue) => maxValue - 1;

        public override float NextSingle() => 0.2f;
    }
}
