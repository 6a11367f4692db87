namespace Hollowmarch.Rules.Core;

/// <summary>The language of every text. Anything but Japanese reads as English.</summary>
public enum Language
{
    NotChosen = 0,
    English = 1,
    Japanese = 2,
}
