namespace Hollowmarch.Screens.Expedition;

/// <summary>The head of a result: whoever fought, over the ribbon that says how it went.</summary>
internal sealed class Verdict : Stack
{
    // A cold grey, because a neutral one turns skin brown.
    private static readonly SKColor Ashen = 0xffacc0e6;

    public Verdict(Func<string> picture, Func<bool> succeeded)
    {
        Height = 330;
        Add([
            new Image("Image/common/rays").ShownWhen(succeeded),
            new Image(picture).Sized(220).Aligned(y: Align.Start).Inset(top: 10)
                .Bound(image => image.Tint = succeeded() ? Palette.White : Ashen),
            new Stack(new Insets(40, 10), Skins.Ribbon)
            {
                new Label(() => succeeded() ? ResultTexts.Succeeded : ResultTexts.Failed)
                    .Bound(label => label.Style = Styles.Outlined.At(64).In(succeeded() ? Palette.Butter : Palette.Coral)),
            }.Sized(520, 120).Aligned(y: Align.End),
        ]);
    }
}
