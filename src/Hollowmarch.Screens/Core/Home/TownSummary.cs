/*
 * Shows the selected town's name, production, level and buttons. It keeps no figures of its own:
 * the delegates ask Production and the state for the current hero's values, and the taps go to
 * callbacks given by the owner.
 */
namespace Hollowmarch.Screens.Core;

/// <summary>The selected town in figures, with the buttons that enter it and that hurry its time.</summary>
internal sealed class TownSummary : Frame
{
    public TownSummary(SceneContext context, Action onTown, Action onClock, Func<bool> hasNews)
    {
        // The state object can be captured once, but the hero must be read inside each delegate,
        // or the panel would stay on the hero selected at construction.
        var state = context.State;
        var line = Styles.Body.OneLine;
        Bind(() => Title = Heroes.TownName(context.Hero));
        Content = new Row(gap: 16)
        {
            new Grid(columns: 1)
            {
                new IconLine(Icons.Population, new Label(() => HomeTexts.Population(Production.CalcJinko(state, context.Hero)), line)),
                new IconLine(Icons.Troops, new Label(() => HomeTexts.TroopsGain(Production.CalcHeisyaInc(state, context.Hero)), line)),
                new IconLine(Icons.Coin, new Label(() => HomeTexts.CoinGain(Production.CalcKyokaiInc(state, context.Hero)), line)),
                new IconLine(Icons.Item, new Label(() => HomeTexts.ItemGain(context.Hero), line)),
            }.Growing(),
            new Column(gap: 16)
            {
                new Row(gap: 6)
                {
                    // Hero numbers start at 0 and the numbered pictures at 1, so hero 0 uses
                    // city_lebel_base1 and city_btn1, while g_townLv is indexed by the hero number
                    // itself.
                    new Image(() => Icons.Emblem(context.Hero)).Growing(),
                    new LevelPlate(() => $"Image/home/city_lebel_base{context.Hero + 1}", () => state.g_townLv[context.Hero]),
                    new Button(Text.Empty, onClock, ButtonKind.Secondary, Icons.Time).Named("town clock").Wide(112),
                }.Growing(),
                new Stack
                {
                    new Button(HomeTexts.ToTown, onTown).Tall(124).Bound(b => b.Icon = $"Image/home/city_btn{context.Hero + 1}"),
                    new Badge(hasNews),
                },
            }.Wide(364),
        };
    }
}
