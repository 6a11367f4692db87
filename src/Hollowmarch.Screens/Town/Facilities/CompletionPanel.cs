/*
 * Queues finished upgrades and announces them one at a time. CompleteUpdate only applies and
 * queues. ShowUpdatePanel opens the panel once the Panels layer is empty, and must be called again
 * for the next item, since closing does not open it.
 */
using Hollowmarch.Rules.Town;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Town;

/// <summary>Applies finished upgrades, and announces each as soon as no other panel is open.</summary>
internal sealed class CompletionPanel : TownPanel
{
    private readonly Upgrades upgrades;
    private readonly LevelUpBanner banner;
    private readonly Queue<UpgradeCompletion> news = [];

    public CompletionPanel(SceneContext context, Upgrades upgrades, LevelUpBanner banner) : base(context, FacilityTexts.Complete)
    {
        (this.upgrades, this.banner) = (upgrades, banner);
        Content = new Column(gap: 28)
        {
            new Showcase(() => TownSprites.Of(Shown.Facility.Kind, context.Hero, Shown.Level), side: 340),
            new Label(() => FacilityTexts.Completed(Shown.Facility.Kind, Shown.Level), Styles.Heading.Centred),
            Button.Close(CloseUpdatePanel),
        };
    }

    /// <summary>
    /// Peek throws on an empty queue, so the content may be evaluated only while an item is
    /// waiting.
    /// </summary>
    private UpgradeCompletion Shown => news.Peek();

    public void CompleteUpdate()
    {
        if (upgrades.CompleteUpdate() is { } completion)
            news.Enqueue(completion);
    }

    public void ShowUpdatePanel()
    {
        if (news.Count == 0 || Context.Layers.Panels.Any())
            return;

        Celebrate();
        Show();
    }

    private void CloseUpdatePanel()
    {
        // Closes before dequeuing, so that Shown keeps its item for as long as the panel is open.
        Close();
        if (!news.Dequeue().IsTownLvUp)
            return;

        Celebrate();
        Context.Dialog.Tell(FacilityTexts.TownLevelUp);
    }

    private void Celebrate()
    {
        Context.Sounds.SndSe2Play("fan");
        banner.Show();
    }
}
