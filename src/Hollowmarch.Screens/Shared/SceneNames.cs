namespace Hollowmarch.Screens.Shared;

/// <summary>The names that scenes are loaded by.</summary>
internal static class SceneNames
{
    public const string Title = "TitleScene";
    public const string Game = "GameScene";
    public const string Town = "TownScene";
    public const string Kunren = "KunrenScene";
}
