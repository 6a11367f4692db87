namespace Hollowmarch.Screens.Core;

/// <summary>Stays under the header while saves fail, and goes once one succeeds. Taps pass through it.</summary>
internal sealed class UnsavedMark : Stack
{
    /// <summary>Below the header of each play scene, the mini battle's being the tallest.</summary>
    private const float Top = 168;

    public UnsavedMark(Func<bool> isUnsaved) : base(new Insets(20, 8, 32, 8), new BoxSkin(Palette.Bad, 34, Palette.Ink, 5))
    {
        this.Aligned(Align.Centre, Align.Start).Inset(top: Top).Tall(84).ShownWhen(isUnsaved);
        Add(new IconLine(Badge.Sprite, new Label(UnsavedTexts.Mark, Styles.Light.At(38).OneLine)));
    }
}
