/*
 * Lays out the home tab and changes the selected hero. Pictures and figures read the hero through
 * delegates, so they follow a new selection without being rebuilt. The town picture and the
 * summary's button both lead to ButtonTown.
 */
namespace Hollowmarch.Screens.Core;

/// <summary>The home tab: the choice of hero, and the way into that hero's town.</summary>
internal sealed class HomeControll : TabScreen
{
    private readonly SceneContext context;
    private readonly Action onHeroChanged;

    public HomeControll(SceneContext context, ClockPanel clock, Action onHeroChanged)
    {
        (this.context, this.onHeroChanged) = (context, onHeroChanged);
        Add([
            new Image(() => $"Image/home/background{context.Hero + 1}"),
            new Pressable(ButtonTown) { new Image(() => Icons.Town(context.Hero)) }.Named("town picture").At(90, 340, 900, 560),
            new TownSummary(context, ButtonTown, () => clock.ButtonClock(ClockKind.Town), CheckCoution).At(36, 868, 1008, 460),
            new AllianceStrip(context.State).At(36, 1342, 1008, 80),
            new Grid(Heroes.Count, gap: 20)
            {
                Heroes.All.Select(hero => new HeroButton(context.State, hero, () => ButtonChar(hero))),
            }.At(36, 1438, 1008, 272),
        ]);
    }

    /// <summary>
    /// Serves both the badge on the town button and the tab row's check, and covers the selected
    /// hero's town only.
    /// </summary>
    public override bool CheckCoution() => Production.HasSomethingToCollect(context.State, context.Hero);

    private void ButtonChar(int hero)
    {
        if (context.Hero == hero)
            return;
        context.Sounds.SndSe1Play("select");
        // Must be set before the callback, which checks missions and notifies the tabs on the
        // basis of the new hero.
        context.State.g_selectChar = hero;
        onHeroChanged();
    }

    private void ButtonTown() => context.LoadScene(SceneNames.Town);
}
