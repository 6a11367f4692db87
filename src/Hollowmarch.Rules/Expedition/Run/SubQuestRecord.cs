using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Rules.Expedition;

/// <summary>Reports the end of a sub-quest to the plaza's board and to the monster stories.</summary>
internal sealed class SubQuestRecord(GameState state)
{
    private const int PerStory = 5;

    private readonly Coutions coutions = new(state);

    public void Close(int hero, SubQuestState outcome)
    {
        if (outcome == SubQuestState.Completed)
        {
            state.g_subQuestCnt[hero].Gain(1);
            coutions.Set(hero, StoryFor(state.g_subQuestCnt[hero]));
        }

        for (int row = 0; row < state.g_subQuestState.GetLength(1); row++)
        {
            if (state.g_subQuestState[hero, row] == SubQuestState.Running)
                state.g_subQuestState[hero, row] = outcome;
        }
    }

    // The heroes share the first story, so only the first to get there unlocks it.
    private Coution StoryFor(int completed) => completed switch
    {
        PerStory when state.g_subQuestCnt.Count(count => count >= PerStory) == 1 => Coution.MonsterStory1,
        2 * PerStory => Coution.MonsterStory2,
        3 * PerStory => Coution.MonsterStory3,
        4 * PerStory => Coution.MonsterStory4,
        _ => Coution.None,
    };
}
