namespace Hollowmarch.Screens.Shared;

/// <summary>What a button is for, which gives it its colour.</summary>
internal enum ButtonKind
{
    /// <summary>Gold: the thing that the player came to do.</summary>
    Main,

    /// <summary>Blue.</summary>
    Secondary,

    /// <summary>Grey: closes or goes back.</summary>
    Close,
}
