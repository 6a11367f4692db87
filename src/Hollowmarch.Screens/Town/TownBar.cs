/*
 * Lays out the bar along the bottom of the town scene, with both buttons acting through the
 * callbacks it is given. The town is settled at construction, but its level is read through a
 * delegate and so follows the game state.
 */
namespace Hollowmarch.Screens.Town;

/// <summary>The bar under the town: the way back, which town this is, and the button that collects everything.</summary>
internal sealed class TownBar : Stack
{
    /// <summary>
    /// TownControll insets the scrolling picture by the same figure, so that the bar covers none of
    /// it.
    /// </summary>
    public const float BarHeight = 168;

    public TownBar(GameState state, Action onReturn, Action onCollectAll) : base(skin: new BoxSkin(Palette.Night))
    {
        int town = state.g_selectChar;
        TakesPointer = true;
        this.Tall(BarHeight).Aligned(y: Align.End);
        Add(new Trim().Aligned(y: Align.Start));
        Add(new Row(gap: 12, padding: new Insets(24, 12, 24, 0))
        {
            new Button(CommonTexts.Back, onReturn, ButtonKind.Close).Wide(220),
            new Image(Icons.Emblem(town)).Sized(100).Inset(left: 12),
            new Column(justify: Align.Centre)
            {
                new Label(Heroes.ShortTownName(town), Styles.Light.OneLine),
                new Label(() => TownTexts.TownLv(state.g_townLv[town]), Styles.Small.In(Palette.Butter)),
            }.Growing(),
            new Button(TownTexts.CollectAll, onCollectAll, icon: Icons.Item).Wide(370),
        });
    }
}
