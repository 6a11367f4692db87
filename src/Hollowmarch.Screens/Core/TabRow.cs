/*
 * Builds one button for each entry of Tabs and keeps no selection of its own. A press only reports
 * its Gamen through onPress; the highlight follows g_selectGamen in the game state, which the
 * buttons' bindings compare with their own tab. The badges ask hasNews in the same way, so the
 * owner changes the row by changing what these read.
 */
namespace Hollowmarch.Screens.Core;

/// <summary>The row of tabs along the bottom of the main scene.</summary>
internal sealed class TabRow : Stack
{
    /// <summary>
    /// The order here is the order on screen, and the count sets the grid's columns, so a new entry
    /// narrows the others.
    /// </summary>
    public static readonly IReadOnlyList<(Gamen Tab, Text Caption, string Icon)> Tabs =
    [
        (Gamen.Home, new("ホーム", "Home"), "Image/common/menu_home"),
        (Gamen.State, new("ステータス", "Status"), "Image/common/menu_status"),
        (Gamen.Map, new("マップ", "Map"), "Image/common/menu_map"),
        (Gamen.Kajiya, new("鍛冶屋", "Smith"), "Image/common/menu_smith"),
        (Gamen.Shop, new("ショップ", "Shop"), "Image/common/menu_shop"),
        (Gamen.Story, new("ストーリー", "Story"), "Image/common/menu_story"),
    ];

    public TabRow(GameState state, Action<Gamen> onPress, Func<Gamen, bool> hasNews) : base(skin: new BoxSkin(Palette.Night))
    {
        TakesPointer = true;
        this.At(0, Canvas.TabRowTop, Canvas.Width, Canvas.Height - Canvas.TabRowTop);
        Add(new Trim().Aligned(y: Align.Start));
        Add(new Grid(Tabs.Count, gap: 6, padding: new Insets(6, 0))
        {
            Tabs.Select(row => new TabButton(row.Caption, row.Icon, () => onPress(row.Tab), () => state.g_selectGamen == row.Tab)
            {
                new Badge(() => hasNews(row.Tab)).Inset(top: -14),
            }),
        });
    }

    private sealed class TabButton : Pressable
    {
        /// <summary>
        /// How far a button reaches below the row, and so past the bottom of the canvas. The
        /// column's padding adds it back, which keeps the caption 8 above the row's edge.
        /// </summary>
        private const float HiddenFoot = 30;

        public TabButton(Text caption, string icon, Action onPress, Func<bool> isCurrent) : base(onPress)
        {
            Add(new Column(padding: new Insets(12, 10, 12, HiddenFoot + 8))
            {
                new Image(icon).Growing(),
                new Label(caption, Styles.Outlined.At(29)),
            });
            Bind(() =>
            {
                // The current tab stays gold even while pressed or hovered, and a press outranks a
                // hover.
                var colour = isCurrent() ? Palette.Gold : IsPressed ? Palette.Night : IsHovered ? Palette.Violet : Palette.Dusk;
                Skin = new BoxSkin(colour, 26, Palette.Ink, 6);
                // The current tab stands 40 higher than the rest, its top 18 above its cell
                // instead of 22 below.
                this.Inset(top: isCurrent() ? -18 : 22, bottom: -HiddenFoot);
            });
        }
    }
}
