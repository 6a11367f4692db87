/*
 * Lists the pictures of battles, from the support and training screens through the countdown and
 * the field to the results. Each entry pairs a starting state with a chain of steps that runs only
 * when the shot is reached, so listing the shots plays nothing. The setups shared here are a first
 * quest, a long quest and trained heroes. Waits and fight lengths, in seconds, pick the moment
 * that is pictured.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Harness;

internal sealed class BattleShots : ShotList
{
    /// <summary>
    /// Serves both as a label to tap and as the choice handed to a battle. It is the English name
    /// in either language, since the steps are not told which language they run in.
    /// </summary>
    private static readonly string Sword = MiniBattles.BestSword.Name.En;
    private static readonly Action<GameState> LongQuest = MiniBattles.OnQuest(QuestPositions.Central);
    private static readonly Action<GameState> Veterans = MiniBattles.Trained(points: 100);

    public override IEnumerable<Shot> Shots =>
    [
        From("battle-support", FirstQuest, game => game.Tap("Map").Tap("Support")),
        From("battle-support-late", LongQuest, game => game.Tap("Map").Tap("Support").Tap(Sword)),
        From("battle-countdown", FirstQuest, game => game.StartSupport().Wait(0.5)),
        From("battle-countdown-end", Veterans, game => game.Tap("Leon").StartTraining().Wait(3.5)),
        From("battle-field", FirstQuest, game => game.StartSupport().Wait(6.5).Tap("monster").Wait(0.1)),
        From("battle-field-late", LongQuest, game => game.StartSupport(Sword).Fight(seconds: 12).Wait(2).Fight(seconds: 0.2)),
        From("battle-field-unsaved", Veterans, game => CoreShots.Unsaved(game.StartTraining()).Wait(6.5)),
        From("battle-field-hurt", Veterans, game => game.Tap("Ellis").StartTraining().Wait(8.2)),
        From("battle-result-time", LongQuest, game => game.StartSupport(Sword).Fight().AwaitNext()),
        From("battle-result-time-lost", FirstQuest, game => game.StartSupport().Fight(seconds: 6).GiveUp()),
        From("battle-result-training", Veterans, game => game.Tap("Leon").StartTraining(Sword).Fight().AwaitNext()),
        From("battle-result-training-lost", Veterans, game => game.Tap("Ellis").StartTraining().GiveUp().AwaitNext()),
        From("battle-result-chests", Veterans, game => game.StartTraining(Sword).Fight().Tap("Check").Tap("chest 1").Wait(1)),
    ];

    private static void FirstQuest(GameState state)
    {
        Expeditions.Send(state, Heroes.Ares, position: 0);
        // Set after the dispatch, so that these two counts stand whatever it did to them.
        state.g_itemNum[Heroes.Ares, ItemKinds.ITEM_NUM_HEISHI1] = 2;
        state.g_itemNum[Heroes.Ares, ItemKinds.ITEM_NUM_HEISHI2] = 0;
    }
}
