namespace Hollowmarch.Screens.Tests.Story;

internal static class Badges
{
    /// <summary>Whether a new-content mark lies on the control of that name.</summary>
    public static bool HasBadgeOn(this TestGame game, string name)
    {
        var bounds = game.Stage.Reachable().Single(found => found.Control.IsCalled(name)).Control.Bounds;
        return game.Stage.Foreground().OfType<Image>().Any(image =>
            image.Path is "Image/common/icon_caution" or "Image/common/top_new"
            && bounds.Contains(image.Bounds.MidX, image.Bounds.MidY));
    }
}
