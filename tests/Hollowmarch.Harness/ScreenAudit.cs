using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Harness;

/// <summary>Finds what a player would wince at in the screen as it stands.</summary>
public static class ScreenAudit
{
    private const float SmallestText = 24;
    private const float MostShrinking = 0.7f;
    private const float Tolerance = 2;

    public static IEnumerable<string> Faults(this TestGame game)
    {
        game.Draw(scale: 0.1f).Dispose();
        List<Label> labels = [.. game.Stage.Labels()];
        return
        [
            .. game.Stage.Sprites.Missing.Select(path => $"no sprite {path}"),
            .. game.Desktop.Played.Distinct().Where(clip => !TestGame.Assets.Has(clip + ".ogg")).Select(clip => $"no sound {clip}"),
            .. from label in labels
               from letter in game.Stage.Fonts.Missing(OwnWords(game, label.Shown))
               select $"\"{label.Shown}\" has {letter}, which the game's font lacks",
            .. labels.Where(IsTooSmall).Select(label => $"\"{label.Shown}\" shrank from {label.Style.Size} to {label.ShownSize}"),
            .. labels.Where(SticksOut).Select(label => $"\"{label.Shown}\" sticks out of its sheet, its control or the canvas"),
            .. from pair in labels.Index()
               from other in labels.Skip(pair.Index + 1)
               where Overlap(pair.Item, other)
               select $"\"{pair.Item.Shown}\" overlaps \"{other.Shown}\"",
        ];
    }

    /// <summary>
    /// The text without the save's folder, the folder of the file that a link there names, and the system's words, which
    /// may hold any letter and take it from a system font.
    /// The game's own words keep the game's font, which sets them alike everywhere.
    /// </summary>
    private static string OwnWords(TestGame game, string shown) =>
        new[] { game.Save.Folder, Path.GetDirectoryName(game.Save.LinkTarget) ?? "", game.Save.Reason }
            .Where(foreign => foreign.Length > 0)
            .Aggregate(shown, (text, foreign) => text.Replace(foreign, "", StringComparison.Ordinal));

    private static bool IsTooSmall(Label label) => label.ShownSize < Math.Max(SmallestText, label.Style.Size * MostShrinking);

    private static bool SticksOut(Label label) => label.Ancestors
        .TakeWhile(box => box is not ScrollView)
        .Where(box => box.Skin is not null || box is Button || box.Parent is null)
        .Any(box => !SKRect.Inflate(box.Bounds, Tolerance, Tolerance).Contains(label.InkBounds));

    private static bool Overlap(Label one, Label other)
    {
        var shared = SKRect.Intersect(Seen(one), Seen(other));
        return shared.Width > Tolerance && shared.Height > Tolerance;
    }

    private static SKRect Seen(Label label) =>
        label.Ancestors.OfType<ScrollView>().Aggregate(label.InkBounds, (ink, view) => SKRect.Intersect(ink, view.Bounds));
}
