using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Harness;

/// <summary>Looks at a stage as a player does. Texts are found by either language, so one script serves both.</summary>
public static class ScreenReader
{
    private static readonly SKPoint[] Probes =
        [new(0.5f, 0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>What is visible from the frontmost modal forwards: all that the player can read and reach.</summary>
    public static List<Widget> Foreground(this Stage stage)
    {
        stage.Settle();
        List<Widget> all = [.. stage.Root.VisibleTree()];
        return all[Math.Max(0, all.FindLastIndex(widget => widget is Modal))..];
    }

    /// <summary>The foreground's texts in the language shown, without those hidden behind a sheet.</summary>
    public static IEnumerable<string> Texts(this Stage stage) => stage.Labels().Select(label => label.Shown);

    /// <summary>The enabled controls that a click can reach now, each with a point that does.</summary>
    public static IEnumerable<(Pressable Control, SKPoint Point)> Reachable(this Stage stage) =>
        from control in stage.Foreground().OfType<Pressable>()
        where control.Enabled
        let point = stage.PointOn(control)
        where point is not null
        select (control, point.Value);

    /// <summary>A point at which a click lands on the widget, or null if it is covered or scrolled out of view.</summary>
    public static SKPoint? PointOn(this Stage stage, Widget widget)
    {
        var canvas = SKRect.Create(stage.Size);
        foreach (var probe in Probes)
        {
            var point = widget.Bounds.Location + new SKPoint(probe.X * widget.Bounds.Width, probe.Y * widget.Bounds.Height);
            if (canvas.Contains(point) && stage.Root.HitTest(point) is { } hit
                && (hit == widget || (widget is ScrollView && hit.Ancestors.Contains(widget))))
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>Taps a control that needs no scrolling and returns where, so that the tap can be repeated in a real window.</summary>
    public static SKPoint TapInView(this TestGame game, string name)
    {
        var (control, point) = game.Stage.Reachable().FirstOrDefault(found => found.Control.IsCalled(name));
        if (control is null)
            throw game.Failure($"\"{name}\" is not in view.");
        game.TapAt(point);
        return point;
    }

    /// <summary>Whether that is the control's name or the whole of one of its own texts.</summary>
    public static bool IsCalled(this Pressable control, string name) =>
        control.Name == name || OwnLabels(control).Any(label => label.Text.En == name || label.Text.Ja == name);

    /// <summary>The control's name, or its texts in English.</summary>
    public static string Describe(this Pressable control) =>
        control.Name ?? string.Join(" | ", OwnLabels(control).Select(label => label.Text.En));

    internal static IEnumerable<Label> Labels(this Stage stage) =>
        stage.Foreground().OfType<Label>().Where(label => label.Shown.Length > 0 && !IsCovered(stage, label));

    private static IEnumerable<Label> OwnLabels(Pressable control) =>
        control.VisibleTree().OfType<Label>().Where(label => label.Ancestors.OfType<Pressable>().First() == control);

    /// <summary>Whether a sheet, a bar or a list that is drawn later lies over the label's middle.</summary>
    private static bool IsCovered(Stage stage, Label label)
    {
        var ink = label.InkBounds;
        if (stage.Root.HitTest(new SKPoint(ink.MidX, ink.MidY)) is not { } hit)
            return false;
        var sheet = hit.Ancestors.Prepend(hit).LastOrDefault(
            widget => widget is Container { TakesPointer: true } and not Pressable && !label.Ancestors.Contains(widget));
        return sheet is not null && stage.Root.VisibleTree().First(widget => widget == sheet || widget == label) == label;
    }
}
