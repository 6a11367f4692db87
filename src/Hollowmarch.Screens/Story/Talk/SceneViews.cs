using Hollowmarch.Rules.Story;

namespace Hollowmarch.Screens.Story;

/// <summary>Where the map is scrolled to for each scene, so that the quests it points at are in view.</summary>
internal static class SceneViews
{
    // Normalised scroll positions by scene, then hero
    private static readonly Dictionary<int, SKPoint[]> Rows = new()
    {
        [1] = [new(0.3f, 0.3f), new(0.65f, 0.45f), new(0.6f, 0)],
        [2] = [new(0.1f, 0.5f), new(0.65f, 0.55f), new(0.7f, 0)],
        [3] = [new(0, 0), new(0.9f, 0.5f), new(0.4f, 0)],
        [4] = [new(0, 0), new(1, 0.5f), new(0.2f, 0)],
        [5] = [new(0, 0.7f), new(0.9f, 1), new(0.75f, 0)],
        [6] = [new(0, 1), new(1, 1), new(1, 0)],
        [7] = [new(0, 1), new(1, 1), new(1, 0)],
        [8] = [new(0, 1), new(1, 1), new(1, 0)],
        [9] = [new(1, 1), new(1, 1), new(1, 1)],
        [TalkScript.Alliance] = [new(0, 0.2f), new(0.5f, 1), new(1, 0)],
    };

    public static SKPoint Of(int hero, int scene) => Rows[scene][hero];
}
