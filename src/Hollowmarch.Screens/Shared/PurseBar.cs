namespace Hollowmarch.Screens.Shared;

/// <summary>
/// The header: the selected town's coin and troops, and the Dia that all towns share. Buttons given to it follow the
/// purses, which then close up.
/// </summary>
internal sealed class PurseBar : Stack
{
    private static readonly BoxSkin Well = new(0xff1f1935, 34, 0xff584a86, 4);

    public PurseBar(GameState state, params Widget[] buttons) : base(skin: new BoxSkin(Palette.Night))
    {
        bool roomy = buttons.Length == 0;
        TakesPointer = true;
        this.At(0, 0, Canvas.Width, Canvas.HeaderBottom);
        Add(new Row(gap: roomy ? 18 : 12, padding: new Insets(roomy ? 24 : 14, 0, roomy ? 24 : 14, 10))
        {
            Purse(Icons.Coin, () => state.g_coinCnt[state.g_selectChar], roomy).Growing(1.15f),
            Purse(Icons.Troops, () => state.g_heiryokuCnt[state.g_selectChar], roomy).Growing(1.1f),
            Purse(Icons.Dia, () => state.g_diaCnt, roomy).Growing(),
            buttons,
        });
        Add(new Trim().Aligned(y: Align.End));
    }

    private static Stack Purse(string icon, Func<int> amount, bool roomy)
    {
        float iconSize = roomy ? 84 : 70;
        return
        [
            new Stack(new Insets(iconSize - 24, 0, roomy ? 24 : 16, 0), Well)
            {
                new Label(() => Text.Of(amount()), Styles.Light.At(42).Right.OneLine),
            }.Tall(70).Inset(left: iconSize / 3),
            new Image(icon).Sized(iconSize).Aligned(Align.Start),
        ];
    }
}
