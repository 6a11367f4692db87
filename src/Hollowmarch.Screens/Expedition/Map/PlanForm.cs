/*
 * Builds the part of a dispatch view in which the player picks floors and sees time, HP and troop
 * cost. The current choice lives in Plan, a record-like value that is replaced on each change, and
 * the captions are lambdas that read it again. The owner calls Reset with a quest first, then
 * TogglePartner as partners are picked, and reads Plan to learn what was chosen.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Core;
using Hollowmarch.Screens.Items;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The part that the map's and the plaza's dispatch views share: time and HP, the choice of floors, and its cost.</summary>
internal sealed class PlanForm : Column
{
    private readonly SceneContext context;
    private readonly DropDown floors;
    /// <summary>
    /// Set by Reset and read by the maximum button. Until Reset has run it is 0, which would make
    /// that button ask for index -1.
    /// </summary>
    private int floorsOffered;

    public PlanForm(SceneContext context) : base(gap: 16)
    {
        this.context = context;
        var (state, cost) = (context.State, new TroopCost(context.ItemData));
        Add(new Grid(columns: 2, gap: 16)
        {
            Fact(Icons.Time, () => DispatchTexts.TimePerFloor(Plan.Quest.Time)),
            Fact("Image/common/icon_hp", () => StateTexts.Hp(state.g_yusyaNowHp[Plan.Hero], state.g_yusyaHp[Plan.Hero])),
        });
        Add(new Column(gap: 16, padding: 24, Skins.Card)
        {
            new Row(gap: 20)
            {
                new Label(DispatchTexts.TargetFloor, Styles.Heading).Growing(),
                (floors = new DropDown(context.Layers, value => Plan = Plan with { Floors = value + 1 }).Wide(250).Named("floors")),
                new Button(DispatchTexts.MaxFloor, ButtonFloorMax, ButtonKind.Secondary).Wide(290),
            },
            new Label(DispatchTexts.MaxFloorInfo, Styles.Note.Centred),
        });
        // The need turns to the bad colour only when it exceeds the hero's troops: needing 50 with
        // 50 at hand keeps the ink colour. This only warns; it blocks nothing.
        Add(new Row(gap: 20, padding: 16, Skins.Card, justify: Align.Centre)
        {
            new Image(() => cost.IsReduced(Plan.Hero) ? "Image/map/map_icon_powerdown" : Icons.Troops).Sized(88),
            new Label(() => DispatchTexts.Need(cost.Of(Plan))).Bound(label =>
                label.Style = Styles.Heading.At(52).In(cost.Of(Plan) > state.g_heiryokuCnt[Plan.Hero] ? Palette.Bad : Palette.Ink)),
        });
    }

    /// <summary>
    /// Starts on a real quest, so that the captions have something to read before the first Reset.
    /// </summary>
    public QuestPlan Plan { get; private set; } = new(QuestControll.Quest(Heroes.Ares, 0));

    /// <summary>Starts afresh: one floor, and no partners.</summary>
    public void Reset(QuestInfo quest)
    {
        Plan = new QuestPlan(quest);
        floorsOffered = new QuestMap(context.State).FloorsOffered(quest);
        floors.SetOptions(floorsOffered, index => $"{index + 1}F");
    }

    public void TogglePartner(int hero) => Plan = Plan with { Partners = Plan.Partners.Toggle(hero) };

    private static Stack Fact(string icon, Func<Text> text) =>
        new(new Insets(16, 20), Skins.Card) { new IconLine(icon, new Label(text, Styles.Body.At(40).OneLine), Align.Centre) };

    private void ButtonFloorMax()
    {
        context.Sounds.SndSe1Play("select");
        // The drop-down counts from 0 and Plan from 1: with 10 floors offered, the index becomes 9
        // and Floors becomes 10.
        floors.Value = floorsOffered - 1;
        Plan = Plan with { Floors = floorsOffered };
    }
}
