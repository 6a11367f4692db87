namespace Hollowmarch.Screens.Core;

/// <summary>Stays at the top left while saves fail, and goes once one succeeds. Taps pass through it.</summary>
internal sealed class UnsavedMark : Stack
{
    /// <summary>Below the header of each play scene, the mini battle's being the tallest, and left of the tabs' titles.</summary>
    public const float UnderHeader = 162;

    /// <summary>Above the title's logo, where the title has no header.</summary>
    public const float OverLogo = 24;

    public UnsavedMark(Func<bool> isUnsaved, float top) : base(new Insets(18, 8, 30, 8), new BoxSkin(Palette.Bad, 32, Palette.Ink, 5))
    {
        this.Aligned(Align.Start, Align.Start).Inset(left: 16, top: top).Tall(80).ShownWhen(isUnsaved);
        Add(new IconLine(Badge.Sprite, new Label(UnsavedTexts.Mark, Styles.Light.At(38).OneLine)));
    }
}
