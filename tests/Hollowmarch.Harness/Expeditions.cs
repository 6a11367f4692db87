using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Harness;

/// <summary>Puts heroes at the stages of a quest without playing up to them.</summary>
public static class Expeditions
{
    /// <summary>Sends the hero to the quest's last floor. The towns must have the troops.</summary>
    public static void Send(GameState state, int hero, int position, Partners partners = Partners.None)
    {
        var quest = QuestControll.Quest(hero, position);
        if (!new QuestDispatch(state, new ItemDataControll(state, new Random(1))).QuestStart(new(quest, quest.Floor, partners)))
            throw new InvalidOperationException("The hero could not be sent.");
    }

    /// <summary>Ares is back from the quest's last floor with 1200 coins, 3400 experience and a chest for each treasure.</summary>
    public static void BringBack(GameState state, int position, params int[] treasures)
    {
        const int hero = Heroes.Ares;
        state.g_mapState[hero] = MapState.Returned;
        state.g_questPos[hero] = state.g_listPlace[hero] = position;
        state.g_listFloor[hero] = QuestControll.Quest(hero, position).Floor;
        (state.g_listCoin[hero], state.g_listExp[hero], state.g_listTreasurePnt[hero]) = (1200, 3400, treasures.Length);
        foreach (var (i, treasure) in treasures.Index())
            (state.g_listTreasure[hero, i], state.g_listTmpTreasure[hero, i]) = (1 + i % 5, treasure);
    }

    /// <summary>A late game in which any hero may cooperate with any other.</summary>
    public static void Allied(GameState state)
    {
        LateGame.SetUp(state);
        Array.Fill(state.g_storyFlag, StoryFlags.Quest13Cleared);
    }

    /// <summary>Ares is out with a full log, which goes round every kind of event in its longest wording.</summary>
    public static void FillLog(GameState state)
    {
        (LogKind Kind, int Parameter, int Low)[] events =
        [
            (LogKind.GearEffect, (int)Kouka.KOUKA_SPDDOWN_KAIHI, 0), (LogKind.ItemUsed, ItemKinds.ITEM_NUM_GUNSHI, 0),
            (LogKind.AccessoryEffect, AcceKinds.ACCE_NUM_KAIHI_ATKDOWN, 0), (LogKind.MonsterMet, 60, 0), (LogKind.BattleEnd, 999, 3),
            (LogKind.ElementCorrection, 35, 1), (LogKind.StatusAttack, 4, 0), (LogKind.StatusRecovered, 100, 4),
            (LogKind.StatusAvoided, 999, 4), (LogKind.DropUp, 999, 0), (LogKind.BattleEnd, 999, LogWord.Escaped),
            (LogKind.AllyWon, 3, 0), (LogKind.EncounterAvoided, 999, 0), (LogKind.NextFloor, 30, 0),
            (LogKind.BattleEnd, 0, 0), (LogKind.QuestEnd, 0, 0),
        ];
        LateGame.SetUp(state);
        Send(state, Heroes.Ares, QuestPositions.Central);
        for (ref int count = ref state.g_listPnt[Heroes.Ares]; count < state.g_listData.GetLength(1); count++)
        {
            var (kind, parameter, low) = events[(count - 1) % events.Length];
            state.g_listData[Heroes.Ares, count] = new LogWord(kind, minute: count, parameter, low).Word;
        }
    }
}
