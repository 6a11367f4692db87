/*
 * Checks the town scene for each hero: its music and buildings, the layout at several levels, the
 * animations and the collecting of goods. Grown raises the facilities of the towns to one level,
 * so layout and smoke can be tested at chosen stages. The collecting tests instead start from a
 * nearly new game and add stock by waiting or by writing it into the state. Taps then move the
 * stock to the hero, or leave it where there is no room.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Tests.Town;

public class TownSceneTests
{
    [Theory]
    [InlineData(Heroes.Ares, "town24", "a")]
    [InlineData(Heroes.Leon, "sabaku", "b")]
    [InlineData(Heroes.Ellis, "omega1", "c")]
    public void Each_town_has_its_own_music_and_buildings_and_a_way_back(int town, string music, string style)
    {
        // Level 9 is given to one house only, and it is enough to bring up the third house picture
        // in the style of that town.
        var game = TestGame.Started(state => state.g_jyukyoLv[town, 3] = 9).ToTown(town);

        Assert.Contains("sound/bgm/" + music, game.Desktop.Channels.Values);
        Assert.True(game.ShowsSprite($"Image/town/town-house-{style}03"));
        game.Tap("Back").AssertScene("GameScene");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(17)]
    [InlineData(27)]
    public void No_building_or_bubble_covers_that_of_another_plot(int level)
    {
        var game = Grown(level).ToTown();
        var targets = game.Stage.Foreground().OfType<Pressable>().Where(control => control.Name is not null).ToList();

        // The fixed count of 37 named controls guards the checks below, which would pass on an
        // empty list.
        Assert.Equal(22 + 15, targets.Count);
        Assert.All(targets, target => Assert.True(game.CanTap(target.Name!), target.Name));
        // Controls with the same parent belong to one plot and may overlap, as a bubble does with
        // its building. Only pairs from different plots count.
        Assert.Empty(
            from one in targets
            from other in targets
            where one.Parent != other.Parent && one.Bounds.IntersectsWith(other.Bounds)
            select (one.Name, other.Name));
    }

    [Theory]
    [InlineData(Heroes.Ares, 16, true, false, false)]
    [InlineData(Heroes.Ares, 17, true, true, true)]
    [InlineData(Heroes.Leon, 17, true, false, true)]
    [InlineData(Heroes.Ellis, 8, false, false, false)]
    [InlineData(Heroes.Ellis, 9, true, false, false)]
    public void Flags_and_smoke_come_as_a_town_grows(int town, int level, bool flag, bool houseSmoke, bool barracksSmoke)
    {
        // The pictures asked for belong to a later step of the animation, which changes each half
        // second; 0.7 seconds lies safely past the first change. The cases sit on both sides of a
        // threshold, such as 16 and 17 for Ares.
        var game = Grown(level).ToTown(town).Wait(0.7);

        Assert.Equal(flag, game.ShowsSprite($"Image/town/town-kyoten{town + 1}-flag2"));
        Assert.Equal(houseSmoke, game.ShowsSprite("Image/town/town-house-a-ef1"));
        Assert.Equal(barracksSmoke, game.ShowsSprite("Image/town/town-heisya-ef1"));
    }

    // Each second: the countdowns tick once, flag and smoke step twice, and the hammer twice more.
    [Theory]
    [InlineData(true, 8, 10)]
    [InlineData(false, 2, 2)]
    public void A_frame_is_drawn_only_when_an_animation_steps_or_a_countdown_changes(bool isBustling, int fewest, int most)
    {
        var game = isBustling ? TestGame.Started(Towns.Bustling).ToTown() : TestGame.Started().ToTown(Heroes.Ellis);
        // Drawing once clears the request for the first frame, and the quarter second puts the
        // start between two steps.
        game.Wait(0.25).Draw(0.1f).Dispose();

        int drawn = 0;
        for (int frame = 0; frame < 100; frame++)
        {
            if (!game.Frame().Stage.NeedsFrame)
                continue;
            drawn++;
            game.Draw(0.1f).Dispose();
        }

        // The limits fit a run of two seconds. A quiet town has 2 ticks of the countdown. A busy
        // one adds 4 steps of flag and smoke and 4 of the hammer, which makes 10, or 8 if both
        // ticks fall on a frame that is drawn anyway.
        Assert.InRange(drawn, fewest, most);
    }

    [Fact]
    public void A_bubble_hands_over_its_stock_and_says_so_for_three_seconds()
    {
        var game = TestGame.Started().ToTown().PauseFor(TimeSpan.FromHours(3));

        // Looks at 2.8 and at 3.1 seconds, on either side of the three.
        game.Tap("statue 0 bubble").Wait(2.8).AssertShows("+15").Wait(0.3).AssertHides("+15");

        // The statue's 15 coins join the 1000 that Ares starts with.
        Assert.Equal((1015, "sound/se/coin"), (game.State.g_coinCnt[Heroes.Ares], game.Desktop.Played[^1]));
        Assert.False(game.CanTap("statue 0 bubble"));
    }

    [Fact]
    public void A_weapon_without_room_stays_in_its_market()
    {
        // The sword list is full while a weapon waits in the market, and 25 troops wait in the
        // barracks as something that can be collected.
        var game = TestGame.Started(state =>
        {
            (state.g_bukiNum[Heroes.Ares], state.g_marketTmp[Heroes.Ares, 0]) = (SoubiList.Capacity, Towns.FirstWeapon);
            state.g_heisyaTmp[Heroes.Ares, 0] = 25;
        }).ToTown();

        game.Tap("market 0 bubble").AssertShows("Number of swords is full.").Tap("OK");
        // Collecting everything passes over the weapon without stopping: the message names the
        // troops alone.
        game.Tap("Collect all").AssertShows("25 troops\nCollected.");
        Assert.Equal("sound/se/heiryoku", game.Desktop.Played[^1]);
        // Only the weapon is left now, so a second round has nothing to report, and the bubble
        // must stay for when there is room.
        game.Tap("OK").Tap("Collect all").AssertHides("Collected.");
        Assert.True(game.CanTap("market 0 bubble"));
    }

    private static TestGame Grown(int level) => TestGame.Started(state =>
    {
        // Runs first, because it sets levels of its own that the loop then replaces.
        Towns.Bustling(state);
        foreach (int town in Heroes.All)
        {
            state.g_townLv[town] = level;
            // LevelOf gives a reference into the state, so the assignment changes the saved level
            // of that slot directly.
            for (int slot = 0; slot < FacilitySlots.Count; slot++)
                FacilitySlots.LevelOf(state, town, slot) = level;
        }
    });
}
