/*
 * Poses the box, its light and its prize for a time that the caller supplies; it keeps no clock.
 * ShowClosed resets the stage, Beckon moves the waiting box, ShowOpen swaps in the open box and
 * the prize, and Reveal plays the rise. ShowOpen has to come before the reveal, since it sets the
 * icon and the rank.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>The lit stage on which a box waits, bursts open and lets its prize rise.</summary>
internal sealed class PrizeStage : Stack
{
    /// <summary>From the tap until the prize has its full size.</summary>
    public const float RevealSeconds = 2.5f;

    private const float RiseFrom = 0.5f;
    private const float FlashPeak = 1;
    private const float FlashFade = 2;
    private const float Radius = 30;
    private const float Rim = 6;
    private const float PrizeSide = 260;
    private const float PrizeTop = 160;
    /// <summary>
    /// The rays are larger than the prize but share its centre: their top is 160 + (260 − 580) / 2
    /// = 0, and both centres lie at 290.
    /// </summary>
    private const float RaysSide = 580;
    private const float Rise = 330;

    private readonly PictureButton box;
    private readonly Image boxImage = new();
    private readonly Image hand = new("Image/common/pointer");
    private readonly Image flash = new("Image/shop/flash");
    private readonly Image rays = new("Image/common/rays");
    private readonly Sparks sparks = new();
    private readonly Image icon = new();
    private readonly Stack prize;
    private readonly Stars stars;
    private int rank;

    public PrizeStage(Action onBox) : base(Rim, new BoxSkin(Palette.Night, Radius, Palette.Ink, Rim))
    {
        Height = 920;
        Add([
            new Image("Image/shop/stage"),
            flash,
            rays.Sized(RaysSide).Aligned(y: Align.Start).Inset(top: PrizeTop + (PrizeSide - RaysSide) / 2),
            (box = new PictureButton(onBox) { boxImage }.Sized(460).Aligned(y: Align.End).Inset(bottom: 36).Named("box")),
            hand.Sized(170).Aligned(y: Align.Start).ShownWhen(() => box.Enabled),
            sparks,
            (prize = new Stack(30, Skins.Tile with { Border = Palette.Gold, BorderWidth = 10, Radius = 40 }) { icon }
                .Sized(PrizeSide).Aligned(y: Align.Start)),
            (stars = new Stars(() => rank, side: 72, Align.Centre).Aligned(y: Align.Start).Inset(top: 70)),
        ]);
    }

    /// <summary>
    /// The number tells the free box from the Dia box, and the letter tells closed from open: a
    /// closed free box ends in "1a".
    /// </summary>
    public static string BoxSprite(TreasureLottery kind, bool isOpen) =>
        $"Image/shop/gacha_box{(kind == TreasureLottery.GatyaFree ? 1 : 2)}{(isOpen ? 'b' : 'a')}";

    /// <summary>
    /// Reveal(0) clears away the last round's prize, rays, sparks and stars. Enabling the box also
    /// brings back the pointing hand.
    /// </summary>
    public void ShowClosed(TreasureLottery kind)
    {
        (boxImage.Path, box.Enabled) = (BoxSprite(kind, isOpen: false), true);
        Reveal(0);
        Beckon(0);
    }

    /// <summary>
    /// A treasure without Info gets rank 0 and so shows no stars.
    /// </summary>
    public void ShowOpen(TreasureLottery kind, Treasure treasure)
    {
        (boxImage.Path, box.Enabled) = (BoxSprite(kind, isOpen: true), false);
        (icon.Path, rank) = (treasure.Sprite, treasure.Info?.Rank ?? 0);
    }

    /// <summary>Makes the closed box breathe under the pointer, so that it asks to be tapped.</summary>
    public void Beckon(float seconds)
    {
        // One breath lasts 2π / 5, about 1.26 seconds, and takes the box between 0.96 and 1.04 of
        // its size.
        float beat = MathF.Sin(seconds * 5);
        boxImage.Scale = 1 + 0.04f * beat;
        hand.Inset(left: 220, top: 690 + 16 * beat);
    }

    /// <summary>Poses everything as it is that long after the tap.</summary>
    public void Reveal(float seconds)
    {
        // Stays 0 for the first half second and reaches 1 at 2.5: at 1.5 seconds it is 1 / 2 =
        // 0.5.
        float grown = Math.Clamp((seconds - RiseFrom) / (RevealSeconds - RiseFrom), 0, 1);
        // Brightens for one second, then fades over two: 0.25 is left at 2.5 seconds. Max stops it
        // from going below 0.
        flash.Alpha = seconds < FlashPeak ? seconds / FlashPeak : Math.Max(0, 1 - (seconds - FlashPeak) / FlashFade);
        // Half a sine wave: the box swells to 1.2 at 0.25 seconds and is back to 1 at 0.5, where
        // Min holds it as the prize starts to rise.
        boxImage.Scale = 1 + 0.2f * MathF.Sin(Math.Min(seconds / RiseFrom, 1) * MathF.PI);
        (prize.Scale, rays.Alpha, sparks.Spread) = (grown, grown, grown);
        // The square slows the rise towards its end: the top goes from 490 to 242.5 at half
        // growth, and then to 160.
        prize.Inset(top: PrizeTop + Rise * (1 - grown) * (1 - grown));
        // Floor keeps the stars invisible until the prize is fully grown, so they appear at once
        // and do not fade in.
        stars.Alpha = MathF.Floor(grown);
    }
}
