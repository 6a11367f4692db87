/*
 * Plays the spoken scenes line by line and checks that texts fit, that the icons they point at
 * blink where they can be seen, and that quests keep quiet meanwhile. ReadThrough walks a scene
 * beside its script and asks Blinking which pictures change at each line. That helper moves the
 * clock by half a second, so time passes with each look. The remaining tests cover the welcome of
 * a new player and what Skip leaves behind.
 */
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Screens.Tests.Story;

public class TalkTests
{
    private const string Next = "next line";
    private const string PointerSprite = "Image/common/pointer";

    // Between the two bars; while someone speaks, above their head as well.
    private static readonly SKRect Window = new(0, 290, 1080, 1640);
    /// <summary>
    /// With a speaker on screen the free area ends at 960 instead of 1640, so an icon at 1200 would
    /// count as hidden.
    /// </summary>
    private static readonly SKRect WindowWhileSpeaking = Window with { Bottom = 960 };

    [Fact]
    public void The_first_start_sets_the_clock_going_and_is_the_only_one_that_is_welcomed()
    {
        var game = TestGame.FirstStart().AssertShows("Welcome to");
        Assert.Equal(StartedFlag.Started, game.State.g_initialFlag);
        Assert.False(game.CanTap("Skip") || game.CanTap("Mission"));

        Assert.False(game.Tap(Next).AssertShows("clear the mission").ShowsSprite(PointerSprite));
        var pointer = game.Tap(Next).Stage.Foreground().OfType<Image>().Single(image => image.Path == PointerSprite);
        // Expects the pointer to be visible, gone and visible again. The step of 0.55 seconds is a
        // little longer than the half-second blink, so no reading falls right on a change.
        foreach (float alpha in new[] { 1, 0, 1 })
        {
            Assert.Equal(alpha, pointer.Alpha);
            game.Wait(0.55);
        }

        Assert.False(game.Tap(Next).AssertShows("to town").ShowsSprite(PointerSprite));
        // The start flag has been saved by now, so reopening the game must lead past the welcome.
        game.CloseAndReturnAfter(TimeSpan.FromMinutes(1)).AssertHides("Welcome to");
    }

    [Theory]
    [InlineData(Heroes.Ares, Language.English)]
    [InlineData(Heroes.Ares, Language.Japanese)]
    [InlineData(Heroes.Leon, Language.English)]
    [InlineData(Heroes.Leon, Language.Japanese)]
    [InlineData(Heroes.Ellis, Language.English)]
    [InlineData(Heroes.Ellis, Language.Japanese)]
    public void Every_line_of_every_scene_fits_and_what_it_points_at_blinks_in_plain_view(int hero, Language language)
    {
        var game = TestGame.Started(Finished, language).Tap(Heroes.Name(hero).En);
        // Ten scenes per hero: the alliance first, then episodes 1 to 9.
        foreach (int scene in Enumerable.Range(1, 9).Prepend(TalkScript.Alliance))
        {
            string entry = scene == TalkScript.Alliance ? "Alliance Story" : $"Episode {scene}";
            // The entries spread over pages, so the list is turned when the wanted one is not in
            // reach.
            if (!game.Tap("Story").CanTap(entry))
                game.Tap("next page");
            game.Tap(entry).Tap(StoryBook.ItemOfScene(hero, scene).Title.En);

            ReadThrough(game, TalkScript.Scene(hero, scene));

            Assert.Empty(Blinking(game));
            // The story tab still has the entry open after a scene. Closing it brings back the
            // list from which the next round starts.
            game.Tap("Story").Tap("Close");
        }
    }

    [Fact]
    public void Skipping_stops_the_blinking_and_leaves_the_player_on_the_map()
    {
        var game = TestGame.Started().Tap("Story").Tap("Episode 1").Tap("Fort Monsters").AssertShows("Gouda");
        Assert.False(game.CanTap("Home"));
        game.Tap(Next).AssertHides("Gouda");

        game.Tap("Skip");

        // Skip can come in the middle of a blink, so the icons must be put back to rest as well as
        // the text removed.
        Assert.Empty(Blinking(game));
        Assert.Equal(Gamen.Map, game.State.g_selectGamen);
        game.Tap("Story").Tap("Fort Monsters").AssertShows("Up, kid.");
    }

    [Fact]
    public void A_running_quest_is_shown_only_after_the_scene()
    {
        var game = TestGame.Started().Tap("Map").Tap("Ares quest 0").Tap("Go").Tap("Yes").Tap("OK");

        game.Tap("Story").Tap("Episode 1").Tap("Fort Monsters");

        // Searches the whole visible tree and not only the foreground, so a label drawn behind the
        // scene would be found too.
        Assert.DoesNotContain(game.Stage.Root.VisibleTree().OfType<TextBlock>(), text => text.Shown == "South fort");
        game.Tap("Skip").AssertShows("South fort");
    }

    [Fact]
    public void The_result_of_a_quest_that_ends_during_a_scene_waits_for_its_end()
    {
        var game = TestGame.Started(state => Expeditions.Send(state, Heroes.Ares, position: 0));

        // The quest was sent before the scene began, and two hours are enough to finish it. Its
        // result and fanfare must be held back until Skip ends the scene.
        game.Tap("Story").Tap("Episode 1").Tap("Fort Monsters").PauseFor(TimeSpan.FromHours(2));

        Assert.DoesNotContain(game.Stage.Root.VisibleTree().OfType<TextBlock>(), text => text.Shown == "Result");
        Assert.DoesNotContain("sound/se/fan", game.Desktop.Played);
        game.Tap("Skip").AssertShows("SUCCEED!");
    }

    private static void ReadThrough(TestGame game, IEnumerable<TalkInfo> lines)
    {
        int blinking = 0;
        foreach (var line in lines)
        {
            // Position 0 makes three icons blink and any other position one. A line without a
            // position keeps the previous count unless it resets it: 0, none, none with reset
            // gives 3, 3, 0.
            blinking = line.BlinkPos switch { 0 => 3, not null => 1, null => line.Func == TalkAction.resetBlink ? 0 : blinking };
            var icons = Blinking(game);
            var window = line.Text.IsEmpty ? Window : WindowWhileSpeaking;
            Assert.Equal(blinking, icons.Count);
            Assert.All(icons, icon => Assert.True(window.Contains(icon), $"Scene {line.No} hides the icon at {icon}."));

            string spoken = line.Text.In(game.State.g_systemLanguage);
            // A line without words has no text block to look up. Otherwise the size it is shown at
            // may shrink to 36 but no further.
            if (spoken != "")
                Assert.InRange(game.Stage.Foreground().OfType<TextBlock>().Single(text => text.Shown == spoken).ShownSize, 36, 40);
            game.Tap(Next);
        }
    }

    private static void Finished(GameState state)
    {
        LateGame.SetUp(state);
        // Comes after the late-game set-up, so that these flags have the last word.
        Array.Fill(state.g_storyFlag, StoryFlags.Quest13Cleared);
    }

    /// <summary>Where the pictures are that come or go in half a second.</summary>
    private static List<SKRect> Blinking(TestGame game)
    {
        game.Stage.Settle();
        // The path is copied beside the image, because the same object shows another path half a
        // second later. Comparing the two finds the pictures that changed.
        var before = game.Stage.Root.VisibleTree().OfType<Image>().Select(image => (Image: image, image.Path)).ToList();
        game.Wait(0.5).Stage.Settle();
        return [.. before.Where(seen => seen.Image.Path != seen.Path).Select(seen => seen.Image.Bounds)];
    }
}
