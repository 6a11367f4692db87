namespace Hollowmarch.Rules.Story;

/// <summary>Who says a line. Each hero has their own adviser and villager.</summary>
public enum Speaker
{
    Guide,
    Hero,
    Adviser,
    Villager,
}
