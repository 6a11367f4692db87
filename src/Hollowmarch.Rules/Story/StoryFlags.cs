namespace Hollowmarch.Rules.Story;

/// <summary>What a hero has done in the story. Quests are named by map position and bosses by catalogue number.</summary>
[Flags]
public enum StoryFlags
{
    None = 0,
    Quest0Cleared = 1 << 0,
    Quest1Cleared = 1 << 1,
    Quest2Cleared = 1 << 2,
    Quest6Cleared = 1 << 3,
    Quest7Cleared = 1 << 4,
    Quest8Cleared = 1 << 5,
    Quest13Cleared = 1 << 6,
    Boss3Fought = 1 << 7,
    Boss4Fought = 1 << 8,
    Boss5Fought = 1 << 9,
    Boss6Fought = 1 << 10,
    Boss7Fought = 1 << 11,
    Boss8Fought = 1 << 12,
    Quest11WithFirstPartner = 1 << 13,
    Quest11WithSecondPartner = 1 << 14,
    Quest11Alone = 1 << 15,
    Quest12WithPartner = 1 << 16,
    Quest12Alone = 1 << 17,
    Quest12Cleared = 1 << 18,
}
