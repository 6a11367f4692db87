/*
 * Shows the selected hero's town in figures and changes nothing in it. The labels take functions
 * that work from the state when evaluated, so they can follow the game while the panel is open.
 * Totals come from Production, and the limits that depend on the town level from TownDataControll.
 */
using Hollowmarch.Rules.Town;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Town;

/// <summary>The town hall: the town in figures, and how far it is to its next level.</summary>
internal sealed class KyotenPanel : TownPanel
{
    private static readonly Text SubQuests = new("サブクエスト数　", "Number of SubQuest ");
    private static readonly Text FacilityMax = new("施設最大レベル　", "Facility maximum Lv ");
    private static readonly Text ToNextLevel = new("次のレベルまでの人口　", "Population to next Lv ");
    private static readonly Text AtMaxLevel = new("町レベルは最大です", "Town level is maximum");

    public KyotenPanel(SceneContext context) : base(context, Heroes.ShortTownName(context.Hero))
    {
        // The title and this index are fixed at construction, so the panel belongs to the hero
        // selected then, and another hero needs a new one.
        int town = context.Hero;
        Content = new Column(gap: 28)
        {
            new Row(gap: 28)
            {
                // The picture goes by the building stage that the town level maps to, not by the
                // level itself.
                new Showcase(() => TownSprites.Kyoten(town, BuildingStages.OfLevel(Level))),
                new Column(gap: 16, justify: Align.Centre)
                {
                    new Label(() => TownTexts.TownLv(Level), Styles.Heading.At(60)),
                    Figure(Icons.Population, () => HomeTexts.Population(Production.CalcJinko(State, town))),
                    new Label(NextLevel, Styles.Note.OneLine),
                }.Growing(),
            },
            new Column(gap: 16, padding: new Insets(32, 24), Skins.Card)
            {
                Figure(Icons.Troops, () => HomeTexts.TroopsGain(Production.CalcHeisyaInc(State, town))),
                Figure(Icons.Coin, () => HomeTexts.CoinGain(Production.CalcKyokaiInc(State, town))),
                Figure(Icons.Item, () => HomeTexts.ItemGain(town)),
                Figure("Image/common/icon_log", () => SubQuests + Text.Of(TownDataControll.CalcRequestNum(Level))),
                Figure("Image/common/icon_hammer", () => FacilityMax + Text.Of(TownDataControll.GetShisetsuMax(Level))),
            },
            Button.Close(Close),
        };
    }

    private int Level => State.g_townLv[Context.Hero];

    private static IconLine Figure(string icon, Func<Text> text) => new(icon, new Label(text, Styles.Heading.At(40)));

    /// <summary>
    /// The maximum is tested first, so GetNextJinko is not asked about a level after the last.
    /// Below it, the figure is what is still missing: 500 needed with 420 living there gives 80.
    /// </summary>
    private Text NextLevel() => Level >= Production.MaxLevel
        ? AtMaxLevel
        : ToNextLevel + Text.Of(TownDataControll.GetNextJinko(Level) - Production.CalcJinko(State, Context.Hero));
}
