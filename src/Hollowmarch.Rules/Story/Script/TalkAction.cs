namespace Hollowmarch.Rules.Story;

/// <summary>What a line of the script points at when it is shown.</summary>
public enum TalkAction
{
    None,

    /// <summary>The tutorial pointer blinks.</summary>
    blinkPoint,

    /// <summary>Whatever blinks stops.</summary>
    resetBlink,

    // These make an episode's quest blink on the map; S is the spirit's ruins.
    blinkStory1,
    blinkStory2,
    blinkStory3,
    blinkStory4,
    blinkStory5_1,
    blinkStory5_2,
    blinkStory5_3,
    blinkStory6,
    blinkStory7,
    blinkStory8,
    blinkStory9,
    blinkStoryS,
}
