namespace Hollowmarch.Screens.Shared;

/// <summary>The header: the selected town's coin and troops, and the Dia that all towns share.</summary>
internal sealed class PurseBar : Stack
{
    private static readonly BoxSkin Well = new(0xff1f1935, 34, 0xff584a86, 4);

    public PurseBar(GameState state) : base(skin: new BoxSkin(Palette.Night))
    {
        TakesPointer = true;
        this.At(0, 0, Canvas.Width, Canvas.HeaderBottom);
        Add(new Row(gap: 18, padding: new Insets(24, 0, 24, 10))
        {
            Purse(Icons.Coin, () => state.g_coinCnt[state.g_selectChar]).Growing(1.15f),
            Purse(Icons.Troops, () => state.g_heiryokuCnt[state.g_selectChar]).Growing(1.1f),
            Purse(Icons.Dia, () => state.g_diaCnt).Growing(),
        });
        Add(new Trim().Aligned(y: Align.End));
    }

    private static Stack Purse(string icon, Func<int> amount) =>
    [
        new Stack(new Insets(60, 0, 24, 0), Well)
        {
            new Label(() => Text.Of(amount()), Styles.Light.At(42).Right.OneLine),
        }.Tall(70).Inset(left: 28),
        new Image(icon).Sized(84).Aligned(Align.Start),
    ];
}
