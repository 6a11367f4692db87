namespace Hollowmarch.Rules.Story;

/// <summary>The missions in the order of the mission book. Those before <see cref="Login"/> are kept for each hero.</summary>
public enum MissionKind
{
    Story = 0,
    Town = 1,
    Market = 2,
    Heisya = 3,
    Kyokai = 4,
    Buki = 5,
    Bougu = 6,
    SubQuest = 7,
    Doumei = 8,
    Kunren = 9,
    Login = 10,
    Review = 11,
}
