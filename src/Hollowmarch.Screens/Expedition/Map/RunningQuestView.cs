/*
 * Shows the selected hero's running quest: floor, HP and time left, with buttons to shorten the
 * wait, read the log or give support. The constructor builds the content once, and its lambdas
 * read the game state through Hero, so Open has nothing to fill in and only shows the sheet.
 * Shortening goes to the clock panel, while log and support are callbacks that the owner supplies.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Core;
using Hollowmarch.Screens.Items;

namespace Hollowmarch.Screens.Expedition;

/// <summary>Where the selected hero is right now, and what the player can do while waiting.</summary>
internal sealed class RunningQuestView : QuestView
{
    private readonly SceneContext context;
    private readonly GameState state;

    public RunningQuestView(SceneContext context, ClockPanel clock, Action onShowLog, Action onSupport) : base(HomeTexts.OnQuest)
    {
        (this.context, state) = (context, context.State);
        // Made once and kept alive by the support button, which asks its CanSupport whether to be
        // enabled.
        var handOver = new BattleHandOver(state, context.ItemData);
        Content = new Column(gap: 16)
        {
            new Row(gap: 28, padding: 24, Skins.Card)
            {
                // The HP label prints g_yusyaHp as the maximum, but the meter under it is measured
                // against g_listMaxHp.
                new IconTile(() => Icons.Face(Hero), 230),
                new Column(gap: 8, justify: Align.Centre)
                {
                    new Label(Whereabouts, Styles.Heading),
                    new Label(() => StateTexts.Hp(state.g_yusyaNowHp[Hero], state.g_yusyaHp[Hero]), Styles.Body.In(Palette.Good)),
                    new Meter(Palette.Grass, () => (state.g_yusyaNowHp[Hero], state.g_listMaxHp[Hero])),
                }.Growing(),
            },
            new Column(gap: 20, padding: 24, Skins.Card)
            {
                new Row(gap: 20)
                {
                    // g_questTimer is the time left. The gold meter below sets g_listTimer against
                    // the sum of both: 30 with 90 left gives 30 of 120, a quarter.
                    new Label(() => MapTexts.Countdown(state.g_questTimer[Hero]), Styles.Heading).Growing(),
                    new Button(MapTexts.Shorten, () => clock.ButtonClock(ClockKind.Quest), ButtonKind.Secondary, Icons.Time).Wide(340),
                },
                new Meter(Palette.Gold, () => (state.g_listTimer[Hero], state.g_listTimer[Hero] + state.g_questTimer[Hero])),
            },
            new Grid(columns: 2, gap: 20)
            {
                new Button(MapTexts.Log, onShowLog, ButtonKind.Secondary, "Image/common/icon_log"),
                new Button(MapTexts.Support, onSupport, icon: "Image/common/icon_atk").EnabledWhen(() => handOver.CanSupport),
            }.Inset(top: 12),
            Button.Close(ButtonQuestClose).Inset(top: 8),
        };
    }

    /// <summary>
    /// Read from the context at each use, not stored, so the sheet follows a change of the selected
    /// hero.
    /// </summary>
    private int Hero => context.Hero;

    public void Open() => Show();

    /// <summary>
    /// The quest is looked up by hero and position together, since positions are counted per hero.
    /// </summary>
    private Text Whereabouts() => MapTexts.Exploring(QuestControll.Quest(Hero, state.g_questPos[Hero]).Name, state.g_listFloor[Hero]);

    private void ButtonQuestClose()
    {
        context.Sounds.SndSe1Play("cancel");
        Hide();
    }
}
