namespace Hollowmarch.Screens.Town;

/// <summary>A building on its square, with a place above it for a bubble and one below for a plate.</summary>
internal class Plot : Stack
{
    private const float BubbleSide = 100;
    private const float BubbleRise = 45;
    private const float PlateWidth = 200;
    private const float PlateHeight = 50;

    /// <summary>By stage, how far a bubble sinks to stay near a low roof.</summary>
    private static readonly float[] BubbleDrops = [70, 45, 15, 0, 0];

    private static readonly TextStyle PlateText = Styles.Light.At(30).Centred.OneLine;

    private readonly float side;
    private readonly Func<int> stage;

    public Plot(string name, SKRect square, Func<int> stage, Func<string> sprite, Action onClick)
    {
        (side, this.stage) = (square.Width, stage);

        // Taller than its square, or the bubble and the plate would vanish early at the edge of the view.
        this.At(SKRect.Inflate(square, 0, BubbleRise)).Padding = new Insets(0, BubbleRise);
        Add(Building = new PictureButton(onClick) { new Image(sprite) }.Named(name));
    }

    /// <summary>Flags and smoke go in here, as they are drawn in the building's own box.</summary>
    public PictureButton Building { get; }

    public void AddBubble(Func<string> sprite, Func<bool> isDue, Action onClick, Align across = Align.Centre) =>
        Add(new PictureButton(onClick) { new Image(() => TownSprites.Folder + sprite()) }
            .Named($"{Building.Name} bubble").Sized(BubbleSide).Aligned(across, Align.Start).ShownWhen(isDue)
            .Bound(bubble => bubble.Inset(top: BubbleDrops[stage() - 1] - BubbleRise)));

    /// <summary>A plate that shows a timer for as long as it runs.</summary>
    public void AddCountdown(Func<float> seconds) => Add(new Stack
    {
        new Image(TownSprites.Folder + "plate"),
        new Label(() => Formats.ChgStrDigTime(seconds()), PlateText).Inset(left: 48, right: 12),
    }.At((side - PlateWidth) / 2, side - PlateHeight / 2, PlateWidth, PlateHeight).ShownWhen(() => seconds() > 0));

    /// <summary>A plate with the building's name, in the place of the countdown.</summary>
    public Widget AddSign(Text name) => new Stack(new Insets(20, 0), Skins.Card with { Border = Palette.Ink })
    {
        new Label(name, PlateText.In(Palette.Ink)),
    }.Tall(PlateHeight).Aligned(Align.Centre, Align.End).Inset(bottom: -PlateHeight / 2).With(Add);
}
