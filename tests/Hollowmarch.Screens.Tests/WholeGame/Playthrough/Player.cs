/*
 * Plays the whole game by running the errands in a fixed order. StartNewGame comes first,
 * PlayRound is repeated until HasWon, and OpenEnding follows. A round visits each hero in turn,
 * then watches until no quest is under way, then rests for twelve hours. The errands share one
 * game and one diary, and act on whichever hero is selected.
 */
using Hollowmarch.Rules.Story;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Screens.Tests.WholeGame.Playthrough;

/// <summary>Someone who looks in on all three heroes twice a day or so, and stays to watch over their quests.</summary>
internal sealed class Player(TestGame game, Diary diary)
{
    /// <summary>
    /// Training is tried in rounds 0, 6, 12 and so on, for all heroes in the same round.
    /// </summary>
    private const int RoundsPerTraining = 6;

    private static readonly TimeSpan Rest = TimeSpan.FromHours(12);

    private readonly Questing questing = new(game, diary);
    private readonly Healing healing = new(game, diary);
    private readonly Upgrading upgrading = new(game, diary);
    private readonly Collecting collecting = new(game, diary);
    private readonly Trading trading = new(game, diary);
    private readonly Training training = new(game, diary);
    private readonly MissionTaking missions = new(game, diary);
    private readonly Forging forging = new(game, diary);
    private readonly Equipping equipping = new(game, diary);
    private readonly Selling selling = new(game, diary);
    private readonly Exchanging exchanging = new(game, diary);
    private int rounds;

    public bool HasWon => new StoryProgress(game.State).Has(Heroes.Ares, StoryFlags.Quest12Cleared);

    public void StartNewGame()
    {
        game.Tap("Start").Tap("Play after agreeing to the terms of use.").Tap("Start").AssertScene(SceneNames.Game);
        // The first line is tapped without a check, so the story must already be showing.
        do
            game.Tap("next line");
        while (game.CanTap("next line"));
    }

    public void PlayRound()
    {
        foreach (int hero in Heroes.All)
        {
            Select(hero);
            // The last round waited until no hero was on a quest, so any result is ready to be
            // taken now.
            questing.TakeResult();
            VisitTown();
            RunErrands();
        }

        WatchOverQuests();
        // Even rounds, starting with 0, end in a pause and odd ones in a closed game, so both ways
        // of being away are tested.
        if (int.IsEvenInteger(rounds++))
            game.PauseFor(Rest);
        else
            CloseForTheNight();
    }

    public void OpenEnding(int number) => game.Tap("Story").Tap("next page").Tap("Ending").Tap($"story item {number}");

    private void Select(int hero)
    {
        if (game.State.g_selectChar != hero)
            game.Tap("Home").Tap(Heroes.Name(hero).En);
    }

    private void VisitTown()
    {
        // Entering comes first because the other errands tap things in the town. The next upgrade
        // is ordered last, when the collected coins can pay for it.
        upgrading.EnterTown();
        collecting.Run();
        trading.Run();
        if (rounds % RoundsPerTraining == 0)
            training.Run();
        upgrading.StartNext();
        game.Tap("Back");
    }

    private void RunErrands()
    {
        // The order matters: mission rewards bring dia for the exchange, a piece back from the
        // smith can be worn again, and the best gear is put on before the rest is sold.
        missions.Run();
        forging.Fetch();
        equipping.WearTheBest();
        selling.Run();
        exchanging.Run();

        // Asked only after the exchange, which may have brought the missing troops. A hero who
        // stays can spare a worn piece for the smith.
        if (!new Campaign(game.State, game.Items).IsReady)
        {
            forging.Order();
            return;
        }

        equipping.CarryAmulets();
        questing.SetOut();
    }

    /// <summary>A quest has at most one fight a minute, so nobody falls unseen.</summary>
    private void WatchOverQuests()
    {
        while (game.State.g_mapState.Contains(MapState.OnQuest))
        {
            foreach (int hero in Heroes.All)
            {
                // One visit may not heal enough, as it buys a limited basket of fruit. IsDue turns
                // false once the hero is well or has neither fruit nor the coins for it.
                while (healing.IsDue(hero))
                {
                    Select(hero);
                    healing.Run();
                }
            }

            game.PauseFor(TimeSpan.FromMinutes(1));
        }
    }

    private void CloseForTheNight()
    {
        int[] before = Possessions();
        // The system timer has to rise across the absence, while the possessions must come back
        // exactly as they were.
        diary.Record(Deed.Reopen, raises: () => game.State.g_systemTimer, () => game.CloseAndReturnAfter(Rest));
        Assert.Equal(before, Possessions());
    }

    /// <summary>Figures that no absence changes.</summary>
    private int[] Possessions()
    {
        var state = game.State;
        return
        [
            state.g_diaCnt, .. state.g_coinCnt, .. state.g_heiryokuCnt, .. state.g_yusyaExp, .. state.g_storyStep,
            .. state.g_townLv, .. state.g_doumeiLv, .. state.g_itemNum.Cast<int>(), .. state.g_soubiIndex.Cast<int>(),
        ];
    }
}
