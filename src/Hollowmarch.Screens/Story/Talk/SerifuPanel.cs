using Hollowmarch.Rules.Story;

namespace Hollowmarch.Screens.Story;

/// <summary>One spoken line, with its speaker standing on top: the hero at the right, anyone else at the left.</summary>
internal sealed class SerifuPanel : Stack
{
    private const float PanelWidth = 1032;
    private const float PanelHeight = 296;
    private const float FaceSide = 380;
    private const float PlateWidth = 320;
    private const float PlateHeight = 72;

    /// <param name="centreY">Where the sheet's middle is, from the centre of the canvas with y up.</param>
    public SerifuPanel(int hero, TalkInfo line, float centreY)
    {
        var (name, face) = Cast.Of(hero, line.Chara);
        var side = line.Chara == Speaker.Hero ? Align.End : Align.Start;
        this.CentredAt(0, centreY, PanelWidth, PanelHeight);
        Add([
            new Image(face).Sized(FaceSide).Aligned(side, Align.Start).Inset(20, 14 - FaceSide, 20),
            new Stack(new Insets(52, 48, 76, 36), Skins.Parchment) { new Label(line.Text, Styles.Body.At(40)) },
            new Stack(new Insets(24, 0), Skins.Plate) { new Label(name, Styles.Light.At(38).In(Palette.Butter).Centred.OneLine) }
                .Sized(PlateWidth, PlateHeight).Aligned(side, Align.Start).Inset(FaceSide + 20, -PlateHeight / 2, FaceSide + 20),
            new Image("Image/common/arrow_down").Sized(48).Aligned(Align.End, Align.End).Inset(right: 32, bottom: 30),
        ]);
    }
}
