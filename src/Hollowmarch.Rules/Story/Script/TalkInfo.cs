using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Rules.Story;

/// <summary>One line of scene <paramref name="No"/>. One that points at a quest has no text, and leaves the map in view.</summary>
public sealed record TalkInfo(int No, Speaker Chara, Text Text, TalkAction Func = TalkAction.None)
{
    /// <summary>The quest position that it makes blink, if any.</summary>
    public int? BlinkPos => Func switch
    {
        TalkAction.blinkStory1 => 0,
        TalkAction.blinkStory2 => 3,
        TalkAction.blinkStory3 => 4,
        TalkAction.blinkStory4 => 5,
        TalkAction.blinkStory5_1 => 6,
        TalkAction.blinkStory5_2 => 7,
        TalkAction.blinkStory5_3 => 8,
        TalkAction.blinkStory6 => 9,
        TalkAction.blinkStory7 => 10,
        TalkAction.blinkStory8 => 11,
        TalkAction.blinkStory9 => QuestPositions.Central,
        TalkAction.blinkStoryS => QuestPositions.Alliance,
        _ => null,
    };
}
