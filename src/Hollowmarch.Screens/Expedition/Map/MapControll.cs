/*
 * Ties the world map to the views that lie over it. DrawMap hides them all and opens the one that
 * the selected hero's state calls for; taps on the map, a started quest and a finished catch-up
 * lead back to it. OnFrame moves the quests of all heroes on, while the views show only the
 * selected hero. The game state is shared with the simulation and the views, so no copy of a quest
 * is held here.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The map tab: assembles the world and the quest views, and drives every hero's running quest.</summary>
internal sealed class MapControll : TabScreen
{
    private static readonly SKPoint FirstView = new(0.47f, 0.3f);

    private readonly SceneContext context;
    private readonly GameState state;
    private readonly LogControll log;
    private readonly MenuControll menu;
    private readonly QuestSimulation simulation;
    private readonly WorldMap world;
    private readonly ScrollView scroll;
    private readonly DispatchView dispatch;
    private readonly RunningQuestView running;
    private readonly SupportView support;
    private readonly ResultView result;
    /// <summary>
    /// Set by ShowAsBackdrop and cleared by DrawMap. It holds back only the redraw that OnFrame
    /// would make by itself.
    /// </summary>
    private bool isBackdrop;

    public MapControll(SceneContext context, RewardAdControll ads, ClockPanel clock, LogControll log, MenuControll menu)
    {
        (this.context, state, this.log, this.menu) = (context, context.State, log, menu);
        simulation = new QuestSimulation(state, context.Random);
        world = new WorldMap(state, ButtonQuest);
        scroll = new ScrollView(world, Skins.PictureBars);
        // The views come after the world so that they lie over it. The insets keep the world
        // between the header and the tab row.
        Add([
            scroll.Inset(top: Canvas.HeaderBottom, bottom: Canvas.Height - Canvas.TabRowTop),
            (dispatch = new DispatchView(context, onStarted: DrawMap)),
            (running = new RunningQuestView(context, clock, ButtonShowLog, ButtonQuestBattle)),
            (support = new SupportView(context)),
            (result = new ResultView(context, ads, ButtonShowLog, ButtonSaveLog)),
        ]);
        scroll.ScrollTo(FirstView);
    }

    /// <summary>Shows the view that the selected hero's state calls for, if any.</summary>
    public void DrawMap()
    {
        isBackdrop = false;
        // Hiding first ensures that at most one view is left open. A running quest goes before a
        // waiting result, and a hero with neither sees the bare map.
        HideViews();
        if (state.g_mapState[context.Hero] == MapState.OnQuest)
            running.Open();
        else if (result.IsWaiting)
            result.Open();
    }

    /// <summary>Position 0 blinks together with the other two opening forts.</summary>
    public void BlinkMapIcon(int pos) => world.Blink(pos);

    public void ResetBlinkMapIcon() => world.Blink(null);

    /// <summary>Makes the world the backdrop of a dialogue scene: no view opens over it until <see cref="DrawMap"/>.</summary>
    /// <param name="position">Where to scroll to: (0, 0) is the world's bottom left and (1, 1) its top right.</param>
    public void ShowAsBackdrop(SKPoint position)
    {
        isBackdrop = true;
        scroll.ScrollTo(position);
    }

    public override bool CheckCoution() => result.IsWaiting;

    public override void OnShown() => DrawMap();

    /// <summary>
    /// Also drops a plan in progress; OnShown opens only what the state calls for.
    /// </summary>
    public override void OnLeft() => HideViews();

    public override void OnFrame(float seconds)
    {
        for (int hero = 0; hero < Heroes.Count; hero++)
        {
            // Another hero's return must not close what the player is planning.
            if (simulation.CatchUp(hero) && hero == context.Hero && state.g_selectGamen == Gamen.Map && !isBackdrop)
                DrawMap();
        }
    }

    /// <summary>
    /// Another hero's quest only tells the player which town to select. For the selected hero, the
    /// state decides: at home he plans the quest tapped, while cooperating he is told whose quest
    /// he is helping, and otherwise DrawMap brings back his running quest or result, whichever
    /// place was tapped.
    /// </summary>
    private void ButtonQuest(int owner, int position)
    {
        if (owner != context.Hero)
        {
            context.Dialog.Tell(MapTexts.SelectTown(owner));
            return;
        }

        context.Sounds.SndSe1Play("select");
        if (state.g_mapState[owner] == MapState.AtHome)
            dispatch.Open(QuestControll.Quest(owner, position));
        else if (state.g_mapState[owner] != MapState.Cooperating)
            DrawMap();
        else if (new Cooperation(state).LeaderOf(owner) is { } leader)
            context.Dialog.Tell(MapTexts.CooperatingWith(leader));
    }

    private void ButtonQuestBattle()
    {
        context.Sounds.SndSe1Play("select");
        support.Open();
    }

    public override void Foresee(Action<Widget> rehearse)
    {
        // Only these two views have a button for the log, so only then is it worth readying. It is
        // built for the selected hero, just as ButtonShowLog does.
        if (running.IsShown || result.IsShown)
            log.Foresee(rehearse, QuestLog.Current(state, context.Hero));
    }

    private void ButtonShowLog()
    {
        context.Sounds.SndSe1Play("select");
        // Takes the log afresh at each press, so reopening the panel shows what has happened
        // since.
        log.ShowLogPanel(QuestLog.Current(state, context.Hero));
    }

    private void ButtonSaveLog()
    {
        context.Sounds.SndSe1Play("select");
        menu.ShowLogList(LogMode.Save);
    }

    /// <summary>
    /// Every view that can open over the world must be listed here, or DrawMap could leave two
    /// open.
    /// </summary>
    private void HideViews()
    {
        dispatch.Hide();
        running.Hide();
        support.Hide();
        result.Hide();
    }
}
