namespace Hollowmarch.Screens.Tests.WholeGame.Playthrough;

/// <summary>What the player must have done by the end of the game.</summary>
internal enum Deed
{
    Quest,
    Upgrade,
    Collect,
    Trade,
    Train,
    Forge,
    Buy,
    Sell,
    Exchange,
    Equip,
    Heal,
    Mission,
    Reopen,
}
