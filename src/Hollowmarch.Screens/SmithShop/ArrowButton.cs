namespace Hollowmarch.Screens.SmithShop;

/// <summary>A small blue button that steps through pages or values.</summary>
internal sealed class ArrowButton : Button
{
    public const string Left = "Image/common/arrow_left";
    public const string Right = "Image/common/arrow_right";

    public ArrowButton(string arrow, Action onClick) : base(Text.Empty, onClick, ButtonKind.Secondary, arrow) => Width = 124;
}
