/*
 * Shows one gain below the header: Show fills the row and adds it to the layer, and Update counts
 * down and takes it off again.
 */
namespace Hollowmarch.Screens.Town;

/// <summary>Says for three seconds what has just been collected, without taking any clicks.</summary>
internal sealed class AcquisitionPopup : Row
{
    private const float Seconds = 3;

    private readonly Container layer;
    private readonly Image icon = new();
    private readonly Label gain = new(Styles.Light.At(48).OneLine);
    private float secondsLeft;

    public AcquisitionPopup(Container layer) : base(gap: 20, new Insets(32, 0, 44, 0), Skins.Plate with { Border = Palette.Gold })
    {
        this.layer = layer;
        this.Tall(112).Aligned(Align.Centre, Align.Start).Inset(top: Canvas.HeaderBottom + 32);
        Add([icon.Sized(76), gain]);
    }

    /// <summary>
    /// Sets the time back to the full three seconds, so a gain that arrives while another is
    /// showing replaces it and gets its whole time.
    /// </summary>
    public void Show(string sprite, Text text)
    {
        (icon.Path, gain.Text, secondsLeft) = (sprite, text, Seconds);
        layer.Add(this);
    }

    protected override void Update(float seconds)
    {
        secondsLeft -= seconds;
        if (secondsLeft <= 0)
            layer.Remove(this);
    }
}
