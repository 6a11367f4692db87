namespace Hollowmarch.Screens.Story;

/// <summary>The hand that points at the mission button, in the first half of every second.</summary>
internal sealed class TutorialPointer : Image
{
    private const float Side = 200;

    private static readonly SKPoint Target = Canvas.FromCentre(280, 720);
    private static readonly SKPoint Fingertip = new(Side * 107 / 256, Side * 12 / 256);

    private float blinkTimer;

    public TutorialPointer() : base("Image/common/pointer") => this.At(SKRect.Create(Target - Fingertip, new SKSize(Side, Side)));

    protected override void Update(float seconds)
    {
        blinkTimer = (blinkTimer + seconds) % 1;
        Alpha = blinkTimer <= 0.5f ? 1 : 0;
    }
}
