using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Expedition;

/// <summary>A log as it stood when it was opened: a hero's current one, or one that was saved.</summary>
/// <param name="Place">The quest's position.</param>
public sealed record QuestLog(int Hero, int Place, int MaxHp, IReadOnlyList<LogWord> Words)
{
    public QuestInfo Quest => QuestControll.Quest(Hero, Place);

    public static QuestLog Current(GameState state, int hero) =>
        new(hero, state.g_questPos[hero], state.g_listMaxHp[hero], Unpack(state.g_listData.Row(hero).Take(state.g_listPnt[hero])));

    public static QuestLog Of(int hero, SavedLog saved) => new(hero, saved.Place, saved.MaxHp, Unpack(saved.Entries));

    private static LogWord[] Unpack(IEnumerable<int> entries) => [.. entries.Select(entry => new LogWord(entry))];
}
