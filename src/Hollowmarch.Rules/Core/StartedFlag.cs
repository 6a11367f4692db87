namespace Hollowmarch.Rules.Core;

/// <summary>How far the player has come on the first start.</summary>
public enum StartedFlag
{
    NewGame = 0,
    TermsShown = 1,
    Started = 2,
}
