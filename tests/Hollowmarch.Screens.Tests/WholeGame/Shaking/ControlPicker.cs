using Hollowmarch.Screens.Core;
using Hollowmarch.Screens.Items;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Screens.Tests.WholeGame.Shaking;

/// <summary>Picks among the controls in reach, favouring those that lead on and those that it has seldom picked.</summary>
internal sealed class ControlPicker(Random random)
{
    private string lastOutsideDialog = "";
    private int picksToLinger;

    /// <summary>How often each kind of control was picked, such as "ResultView Next" or "KouekiPanel Send > Yes".</summary>
    public Dictionary<string, int> Picks { get; } = [];

    /// <summary>Keeps away from the tab row for that many picks, which is what it takes to finish a long errand.</summary>
    public void Linger(int picks) => picksToLinger = picks;

    /// <summary>Null when nothing is in reach.</summary>
    public (string Kind, SKPoint Point)? Pick(Stage stage)
    {
        // The least of exponential draws wins, which picks each kind in proportion to its weight.
        var kind = stage.Reachable().GroupBy(found => KindOf(found.Control))
            .MinBy(group => -Math.Log(1 - random.NextDouble()) / Weight(group.Key, group.First().Control));
        if (kind is null)
            return null;

        picksToLinger--;
        var (control, point) = kind.ElementAt(random.Next(kind.Count()));
        Picks[kind.Key] = Picks.GetValueOrDefault(kind.Key) + 1;
        if (OwnerOf(control) is not MessageDialog)
            lastOutsideDialog = kind.Key;
        return (kind.Key, point);
    }

    /// <summary>The panel, page or bar that the control belongs to.</summary>
    private static Container OwnerOf(Pressable control) =>
        control.Ancestors.FirstOrDefault(box => box.GetType().Namespace is { } space && !IsToolkit(space))
        ?? control.Ancestors.OfType<Modal>().FirstOrDefault()
        ?? control.Parent!;

    private static bool IsToolkit(string space) => space == typeof(Widget).Namespace || space == typeof(Modal).Namespace;

    private double Appeal(Pressable control) => control switch
    {
        Button { Kind: ButtonKind.Main } or ItemRow => 4,
        Button { Kind: ButtonKind.Close } => 0.5,
        _ when OwnerOf(control) is TabRow => picksToLinger > 0 ? 0.001 : 0.5,
        _ => 1,
    };

    // The same control again would mostly meet the same refusal again.
    private double Weight(string kind, Pressable control) =>
        Appeal(control) * (kind == lastOutsideDialog ? 0.1 : 1) / Math.Pow(1 + Picks.GetValueOrDefault(kind), 0.75);

    // Numbered controls count as one kind, and so do the rows of a list, or they would crowd out all else.
    private string KindOf(Pressable control)
    {
        string caption = control is not Button && control.Name is null && control.Ancestors.OfType<ListView>().Any()
            ? "row"
            : string.Concat(control.Describe().Split('|', '\n')[0].Where(letter => !char.IsDigit(letter))).Trim();
        var owner = OwnerOf(control);
        return owner is MessageDialog ? $"{lastOutsideDialog} > {caption}" : $"{owner.GetType().Name} {caption}";
    }
}
