using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Screens.Tests.Town;

/// <summary>The town is one tap from the home screen, and is made ahead there as every tab is.</summary>
public class TownForesightTests
{
    private static readonly TimeSpan Step = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// Every tab has been shown, so the home scene keeps as much as its room holds, and another hero has been chosen, so
    /// his town has not been made ahead before. With the rasters kept in files, as in the window, what does not fit in
    /// memory is made into a file ahead, which the frame then reads: that too is the frame's own work.
    /// </summary>
    [Fact]
    public void The_town_of_a_hero_chosen_after_every_tab_is_made_ahead_and_its_first_frame_makes_only_what_moves()
    {
        string folder = Directory.CreateTempSubdirectory("hollowmarch-rasters-").FullName;
        var game = new TestGame(TestGame.SaveOf(LateGame.SetUp), rasterFolder: folder);
        try
        {
            using var frame = new SKBitmap((int)Canvas.Width, (int)Canvas.Height);
            foreach (string tap in (string[])["Start", "Status", "Map", "Smith", "Shop", "Story", "Home", "Leon", "Map", "Home"])
                Settle(game.Tap(tap), frame);

            long before = game.Stage.Sprites.MadeInFrames;
            game.Tap("to town").AssertScene(SceneNames.Town);
            game.Stage.Draw(frame, frame.Info.Rect);

            // The flag and the smoke of the moment, but not the ground, which alone is larger than the screen.
            Assert.InRange(game.Stage.Sprites.MadeInFrames - before, 0, frame.ByteCount / 4);
        }
        finally
        {
            game.Rasters.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Frames as the window draws them, for a second, and then whatever foresight asked for is made.</summary>
    private static void Settle(TestGame game, SKBitmap frame)
    {
        for (var left = TimeSpan.FromSeconds(1); left > TimeSpan.Zero; left -= Step)
        {
            if (game.Stage.NeedsFrame)
                game.Stage.Draw(frame, frame.Info.Rect);
            game.Time.Advance(Step);
            game.Stage.Update();
        }

        Assert.True(game.Rasters.Work.Flush(TimeSpan.FromSeconds(60)), "What foresight asked for was not made in time.");
    }
}
