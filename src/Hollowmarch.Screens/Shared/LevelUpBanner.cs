/*
 * Shows a banner that pops up and takes itself away. Show starts the clock and puts it in the
 * Notices layer; Update then grows it and removes it when its time is up, so the caller need not
 * hide it and can show it again.
 */
namespace Hollowmarch.Screens.Shared;

/// <summary>Announces a new level for two seconds, without taking any clicks.</summary>
internal sealed class LevelUpBanner : Stack
{
    private const float Seconds = 2;
    private const float PopSeconds = 0.2f;

    /// <summary>
    /// Kept because the banner must remove itself from the layer that it was added to.
    /// </summary>
    private readonly Container layer;
    private float age;

    public LevelUpBanner(Layers layers)
    {
        layer = layers.Notices;
        this.CentredAt(0, 560, 640, 440);
        Add(new Image("Image/common/rays"));
        Add(new Stack(new Insets(40, 16), Skins.Ribbon)
        {
            new Label(new Text("レベルアップ！", "Level up!"), Styles.Outlined.At(68).In(Palette.Butter)),
        }.Tall(140));
    }

    public void Show()
    {
        (age, Scale) = (0, 0.5f);
        layer.Add(this);
    }

    protected override void Update(float seconds)
    {
        age += seconds;
        // Grows from half to full size in the first 0.2 seconds: at 0.1 the scale is 0.75. Min
        // holds it at 1 from then on.
        Scale = float.Lerp(0.5f, 1, Math.Min(1, age / PopSeconds));
        if (age >= Seconds)
            layer.Remove(this);
    }
}
