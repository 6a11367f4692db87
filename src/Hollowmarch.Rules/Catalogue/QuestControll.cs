namespace Hollowmarch.Rules.Catalogue;

/// <summary>Every hero's quests and sub-quests. A hero, position or id outside the tables throws.</summary>
public static class QuestControll
{
    /// <summary>A sub-quest's position is this plus its id.</summary>
    public const int FirstSubQuestPosition = 100;

    public static int MainQuestCount => MainQuestTable.Rows.Count;

    public static int SubQuestCount => SubQuestTable.Rows.Count;

    public static bool IsSubQuest(int position) => position >= FirstSubQuestPosition;

    /// <summary>Whether a quest or sub-quest has this position.</summary>
    public static bool Exists(int position) =>
        IsSubQuest(position) ? position - FirstSubQuestPosition < SubQuestCount : position >= 0 && position < MainQuestCount;

    /// <summary>The quest or sub-quest at a position, as <c>g_questPos</c> holds it.</summary>
    public static QuestInfo Quest(int hero, int position) =>
        IsSubQuest(position) ? SubQuest(hero, position - FirstSubQuestPosition) : MainQuestTable.Rows[position][hero];

    /// <summary>The sub-quest with an id, as the plaza board holds it.</summary>
    public static SubQuestInfo SubQuest(int hero, int id) => SubQuestTable.Rows[id][hero];

    /// <summary>The hero's sub-quests by id, and so by rising rank.</summary>
    public static IEnumerable<SubQuestInfo> SubQuests(int hero) => SubQuestTable.Rows.Select(row => row[hero]);
}
