/*
 * Wires the town scene together. The constructor makes one instance of each rules object and
 * shares it among plots and panels, so that both work on the same state. A tap runs from a
 * building to the panel or collector method it was given. OnFrame drives the completion panel, and
 * the back button loads the game scene.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Town;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Town;

/// <summary>The town scene: assembles the selected hero's town between its bars, and the panels that its buildings open.</summary>
internal sealed class TownControll : PlayScene
{
    /// <summary>
    /// Indexed by hero, so the order matters: hero 1 plays sabaku.
    /// </summary>
    private static readonly string[] Music = ["town24", "sabaku", "omega1"];

    /// <summary>A little below the top, so that the bridge and the far bank show that the town goes on.</summary>
    private static readonly SKPoint FirstView = new(0, 0.78f);

    private readonly CompletionPanel completion;

    public TownControll(SceneContext context) : base(context)
    {
        var (state, items) = (context.State, context.ItemData);
        var upgrades = new Upgrades(state);
        var stocks = new Stocks(state, items, context.Treasure);
        var board = new SubQuestBoard(state, new QuestDispatch(state, items), context.Random);
        var post = new TradingPost(state, items, context.Random);
        var ground = new TrainingGround(state, items);

        var banner = new LevelUpBanner(context.Layers);
        var collector = new Collector(context, stocks);
        // Made before the facility panel, which is handed its CompleteUpdate, the same method that
        // OnFrame calls.
        completion = new CompletionPanel(context, upgrades, banner);
        var details = new FacilityPanel(context, upgrades, completion.CompleteUpdate);

        var picture = new TownPicture(context.Hero);
        var landmarks = new Landmarks(state, picture);
        landmarks.AddKyoten(new KyotenPanel(context).Open);
        landmarks.AddHiroba(board, new HirobaPanel(context, board).ButtonHiroba);
        landmarks.AddKoueki(post, new KouekiPanel(context, post, banner).ButtonKoeki);
        landmarks.AddKunren(ground, new KunrenListPanel(context, ground, banner).Open);
        // Each facility's slot needs a square in TownLayout, which holds 18, for slots 0 to 17; a
        // slot beyond them throws while the plot is built.
        picture.Add(Facility.All.Select(facility =>
            new FacilityPlot(facility, picture, upgrades, stocks, details.ButtonFacility, collector.ButtonCollect)));

        var view = new ScrollView(picture, Skins.PictureBars).Inset(top: Canvas.HeaderBottom, bottom: TownBar.BarHeight);
        view.ScrollTo(FirstView);
        context.Layers.Content.Add(view);
        context.Layers.Chrome.Add([new PurseBar(state), new TownBar(state, ButtonRet, collector.ButtonCollectAll)]);
    }

    public override IEnumerable<string> NextScenes => [SceneNames.Game, SceneNames.Kunren];

    public override void Start() => Context.Sounds.SndBgmPlay(Music[Context.Hero]);

    protected override void OnFrame(float seconds)
    {
        // Run from the frame loop, so an upgrade that ends while the player looks on needs no tap
        // to be noticed.
        completion.CompleteUpdate();
        completion.ShowUpdatePanel();
    }

    private void ButtonRet() => Context.LoadScene(SceneNames.Game);
}
