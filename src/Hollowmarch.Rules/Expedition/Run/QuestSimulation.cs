/*
 * Moves a hero's quest forward in whole minutes until it has caught up with the quest clock or the
 * run has ended. CatchUp repeats ProcLog and stores the map state it returns; ProcLog picks one
 * event for the minute: arrival, a change of floor or a possible encounter. Arrive and Fail both
 * close the run through End. RunSetup.StartLog must have prepared the hero's rows in the shared
 * GameState first.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Expedition;

/// <summary>Plays out the running quests, one quest minute for each minute on their clocks.</summary>
public sealed class QuestSimulation(GameState state, Random random)
{
    private const int RecoverAfterSuccess = 3;

    private readonly ItemDataControll items = new(state, random);
    private readonly Battle battle = new(state, random);
    private readonly BossFight bossFight = new(state, random);
    private readonly SubQuestRecord subQuests = new(state);

    /// <summary>Runs every minute that the hero's quest clock has gathered. True when that ended the run.</summary>
    public bool CatchUp(int hero)
    {
        // A part of a minute stays on the clock for a later call: with 60-second minutes, a timer
        // of 150 and 60 seconds done, one minute is played and 30 seconds wait.
        while (state.g_mapState[hero] == MapState.OnQuest
            && (int)state.g_listTimer[hero] >= state.g_listProcTime[hero] + Seconds.Minute)
        {
            state.g_mapState[hero] = ProcLog(new(state, items, hero));
            if (state.g_mapState[hero] != MapState.OnQuest)
                return true;
        }

        return false;
    }

    /// <summary>Simulates the next minute, and returns where it leaves the hero.</summary>
    private MapState ProcLog(QuestRun run)
    {
        int hero = run.Hero;
        int perFloor = state.g_listStep[hero];
        // The clock moves before anything else, because run.Minute and the log entries of this
        // step read it.
        state.g_listProcTime[hero] += Seconds.Minute;
        // Arrival is tested before the floor change since both fall on the last floor's final
        // minute. With 10 minutes a floor and an aim of 3, minute 30 must arrive, not open floor
        // 4.
        if (run.Minute >= perFloor * state.g_listAim[hero])
            return Arrive(run);

        if (run.Minute == perFloor * state.g_listFloor[hero])
            LeaveFloor(run);
        else if (random.BringsEncounter(run.Minute, perFloor, state.g_listEncount[hero]) && !SurvivesEncounter(run))
            return Fail(run);
        return MapState.OnQuest;
    }

    private void LeaveFloor(QuestRun run)
    {
        int hero = run.Hero;
        // Tests the floor being left, before it is counted up: leaving floor 5 sets the encounters
        // for floors 6 to 10, replacing what was left over.
        if (state.g_listFloor[hero] % EncounterBlocks.Floors == 0)
            state.g_listEncount[hero] = EncounterBlocks.Due(state.g_listStep[hero]);
        run.Log(LogKind.NextFloor, ++state.g_listFloor[hero]);
    }

    private bool SurvivesEncounter(QuestRun run)
    {
        var end = battle.BattleProc(run);
        if (end is BattleEnd.Won or BattleEnd.MonsterEscaped)
            run.KaifukuProc();
        // Amulets and the revival chance are spent only on a defeat, because the other ends stop
        // at the first test.
        return end != BattleEnd.Defeated || run.FktProc(random);
    }

    private MapState Arrive(QuestRun run)
    {
        // A hero sent for fewer floors than the quest has arrives without a boss fight and counts
        // as back early.
        bool walkedEveryFloor = state.g_listFloor[run.Hero] >= run.Quest.Floor;
        if (walkedEveryFloor && !bossFight.BossProc(run))
            return Fail(run);

        End(run, walkedEveryFloor ? SubQuestState.Completed : SubQuestState.BackEarly);
        state.g_listRecover[run.Hero] = RecoverAfterSuccess;
        return MapState.Returned;
    }

    private MapState Fail(QuestRun run)
    {
        // End comes first so that the log keeps the HP the hero fell with, not the 1 set below.
        End(run, SubQuestState.Failed);
        run.Hp = 1;
        state.g_listRecover[run.Hero] = 0;
        return MapState.Failed;
    }

    private void End(QuestRun run, SubQuestState outcome)
    {
        run.Log(LogKind.QuestEnd, run.Hp);
        if (QuestControll.IsSubQuest(state.g_questPos[run.Hero]))
            subQuests.Close(run.Hero, outcome);
    }
}
