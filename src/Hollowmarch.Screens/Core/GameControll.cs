/*
 * Builds the main scene and routes input among its tabs, header and panels. The tabs are created
 * once and stay in the content layer, and g_selectGamen in the shared state decides which one is
 * visible. Tapping the tab row goes through ButtonTab, which notifies the old and the new tab and
 * saves. A change of hero starts in the home tab and comes back through HeroChanged to the other
 * tabs. Start sets up each visit to the scene, and OnFrame then drives ads and tabs.
 */
using Hollowmarch.Rules.Story;
using Hollowmarch.Screens.Expedition;
using Hollowmarch.Screens.Items;
using Hollowmarch.Screens.SmithShop;
using Hollowmarch.Screens.Story;

namespace Hollowmarch.Screens.Core;

/// <summary>
/// The main scene: assembles the six tabs between the header and the tab row, and switches among them. The menu and the
/// missions open from the header over any tab.
/// </summary>
internal sealed class GameControll : PlayScene
{
    public const string Music = "field01";

    private readonly GameState state;
    private readonly RewardAdControll ads;
    private readonly MenuControll menu;
    private readonly Missions missions;
    private readonly MissionControll missionBook;
    private readonly TalkControll talk;
    /// <summary>
    /// Looked up by g_selectGamen without a check, so a value that can be selected needs an entry
    /// here or the lookup throws.
    /// </summary>
    private readonly Dictionary<Gamen, TabScreen> tabs;

    /// <summary>
    /// The order follows the dependencies: the clock needs the ads, the menu needs the log viewer,
    /// the map needs all of these, and the talk needs the map and the mission button.
    /// </summary>
    public GameControll(SceneContext context) : base(context)
    {
        state = context.State;
        ads = new RewardAdControll(context, new AdInterlude(context));
        var clock = new ClockPanel(context, ads);
        var log = new LogControll(context);
        menu = new MenuControll(context, log.ShowLogPanel);
        var map = new MapControll(context, ads, clock, log, menu);

        missions = new Missions(state);
        missionBook = new MissionControll(context, missions);
        var missionButton = new FrameButton(HomeTexts.Mission, "Image/common/menu_mission", ButtonMission)
        {
            new Badge(missions.CheckMissionCoution).Inset(top: -6, right: -8),
        };
        var configButton = new FrameButton(HomeTexts.Config, "Image/common/menu_config", ButtonMenu);
        talk = new TalkControll(context, map, MoveMap, missionButton);

        tabs = new()
        {
            [Gamen.Home] = new HomeControll(context, clock, HeroChanged),
            [Gamen.State] = new StateControll(context, clock),
            [Gamen.Map] = map,
            [Gamen.Story] = new StoryControll(context, talk),
            [Gamen.Shop] = new ShopControll(context, ads),
            [Gamen.Kajiya] = new KajiyaControll(context),
        };
        context.Layers.Content.Add(tabs.Select(tab => tab.Value.ShownWhen(() => state.g_selectGamen == tab.Key)));
        context.Layers.Chrome.Add([new PurseBar(state, configButton, missionButton), new TabRow(state, ButtonTab, tab => tabs[tab].CheckCoution())]);
    }

    public override void Foresee(Action<Widget> rehearse)
    {
        // The visible tab is left out of this loop and asked below for what it may open next.
        foreach (var tab in tabs.Values.Where(tab => !tab.IsShown))
            rehearse(tab);
        tabs[state.g_selectGamen].Foresee(rehearse);
        if (state.g_selectGamen != Gamen.Home)
            return;

        // The home screen of each of the other heroes, one tap away.
        int chosen = state.g_selectChar;
        try
        {
            foreach (int hero in Heroes.All.Where(hero => hero != chosen))
            {
                // The home tab draws itself from the selected hero, so the selection is switched
                // for the length of each rehearsal.
                state.g_selectChar = hero;
                rehearse(tabs[Gamen.Home]);
            }
        }
        finally
        {
            // Runs even when a rehearsal throws, so the player's own choice of hero is never left
            // replaced.
            state.g_selectChar = chosen;
        }
    }

    /// <summary>The mini battle starts from the map.</summary>
    public override IEnumerable<string> NextScenes =>
        state.g_selectGamen == Gamen.Map ? [SceneNames.Town, SceneNames.Kunren] : [SceneNames.Town];

    public override void Start()
    {
        // Has to come before talk.Start: the talk holds the MoveMap callback, and a later reset
        // would undo a move to the map.
        state.g_selectGamen = Gamen.Home;
        Context.Sounds.SndBgmPlay(Music);
        ads.CreateAndLoadRewardedAd();
        missions.CheckMissionClear();
        talk.Start();
    }

    protected override void OnFrame(float seconds)
    {
        // Rewards are delivered before the tabs run, so the tabs' frame already works on the state
        // after the reward. Hidden tabs get the frame too.
        ads.DeliverReward();
        foreach (var tab in tabs.Values)
            tab.OnFrame(seconds);
    }

    private void ButtonTab(Gamen tab)
    {
        if (state.g_selectGamen == tab)
            return;
        // The old tab is told while it is still selected, the new one only after the selection has
        // changed. NextScenes also depends on the selection, so foreseeing follows it.
        tabs[state.g_selectGamen].OnLeft();
        state.g_selectGamen = tab;
        tabs[tab].OnShown();
        Context.ForeseeScenes();
        Context.Sounds.SndSe1Play("select");
        Context.SaveGameData();
    }

    private void MoveMap() => state.g_selectGamen = Gamen.Map;

    /// <summary>
    /// Called by the home tab once g_selectChar holds the new hero, so what runs here already sees
    /// that hero.
    /// </summary>
    private void HeroChanged()
    {
        Context.ForeseeScenes();
        missions.CheckMissionClear();
        foreach (var tab in tabs.Values)
            tab.OnHeroChanged();
    }

    private void ButtonMenu()
    {
        Context.Sounds.SndSe1Play("select");
        menu.ShowMenu();
    }

    private void ButtonMission()
    {
        Context.Sounds.SndSe1Play("select");
        missionBook.ShowMissionPanel();
    }
}
