/*
 * Shows the order's present job as four rows: result, element, effect, and then time and cost
 * below. The widgets are built once, and their lambdas read order.Job, so choosing other materials
 * needs no call to this class. While there is no job they fall back to unknown or empty values.
 * The only thing written back is the choice of parts to copy, through order.Toggle.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Items;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>What the chosen materials would make, how long it would take and what it would cost.</summary>
internal sealed class JobPreview : Column
{
    /// <summary>
    /// One width for all captions, so that the icons beside them start at the same place in each
    /// row.
    /// </summary>
    public const float CaptionWidth = 166;

    private static readonly BoxSkin Anvil = new(Palette.Dusk, 26, Palette.Ink, 5);
    private static readonly TextStyle Caption = Styles.Light.In(Palette.Butter).OneLine;
    private static readonly TextStyle Value = Styles.Light.At(38).OneLine;

    private readonly KajiyaOrder order;
    private readonly Sounds sounds;

    public JobPreview(KajiyaOrder order, Sounds sounds) : base(gap: 6, new Insets(28, 20, 20, 20), Anvil)
    {
        (this.order, this.sounds) = (order, sounds);
        Add([
            new Row(gap: 14)
            {
                new Label(KajiyaTexts.Result, Caption).Wide(CaptionWidth),
                new IconTile(() => Result?.Info.Sprite ?? Icons.Unknown, 112),
                new Label(() => Result?.NameWithKyoka ?? KajiyaTexts.Unknown, Value.At(44)).Growing(),
                MaxMark(job => job.IsMaxKyoka),
            },
            Line(ItemTexts.Element, () => (Result?.Zokusei ?? default).Sprite(), () => Describe(KajiyaTexts.Element),
                Toggle(KoukaSelect.Zokusei).Named("copy element")),
            Line(ItemTexts.Effect, () => (Result?.Kouka ?? default).Sprite(), () => Describe(KajiyaTexts.Effect),
                MaxMark(job => job.IsMaxKouka), Toggle(KoukaSelect.Kouka).Named("copy effect")),
            Line(KajiyaTexts.Time, () => Icons.Time, () => Figure(job => Formats.ChgStrDigTime(job.Seconds))),
            Line(KajiyaTexts.Cost, () => Icons.Coin, () => Figure(job => Amounts.Coins(job.Cost))),
        ]);
    }

    /// <summary>
    /// Null whenever there is no job, so each reader brings its own fallback: the unknown icon and
    /// name, or the icon of the default element or effect.
    /// </summary>
    private Soubi? Result => order.Job?.Result;

    /// <summary>
    /// The value label grows and so pushes the trailing widgets to the right end. Icon and value
    /// are functions because the row outlives any single job.
    /// </summary>
    private static Row Line(Text caption, Func<string> icon, Func<Text> value, params Widget[] trailing) => new Row(gap: 14)
    {
        new Label(caption, Caption).Wide(CaptionWidth),
        new Image(icon).Sized(62),
        new Label(value, Value).Growing(),
        trailing,
    }.Tall(80);

    /// <summary>
    /// Without a result the text is empty, whereas Figure shows Unknown: the element and effect
    /// rows go blank while time and cost stay marked as open.
    /// </summary>
    private Text Describe(Func<Soubi, Text> trait) => Result is { } piece ? trait(piece) : Text.Empty;

    private Text Figure(Func<KajiyaJob, Text> figure) => order.Job is { } job ? figure(job) : KajiyaTexts.Unknown;

    /// <summary>
    /// The job is tested first, so isDue is never called with null.
    /// </summary>
    private Stack MaxMark(Func<KajiyaJob, bool> isDue) => new Stack(skin: new BoxSkin(Palette.Coral, 18, Palette.Ink, 4))
    {
        new Label(KajiyaTexts.Max, Styles.Outlined.At(30)),
    }.Sized(100, 52).ShownWhen(() => order.Job is { } job && isDue(job));

    /// <summary>
    /// Each part is a flag of its own, so element and effect can be ticked together, singly or not
    /// at all. The boxes appear only for OPE_KOUKA.
    /// </summary>
    private PictureButton Toggle(KoukaSelect part) => new PictureButton(() => ButtonCheck(part))
    {
        new Image(() => order.KoukaSelect.HasFlag(part) ? "Image/title/check_on" : "Image/title/check_off"),
    }.Sized(80).ShownWhen(() => order.OpeKind == KajiyaOpe.OPE_KOUKA);

    private void ButtonCheck(KoukaSelect part)
    {
        sounds.SndSe1Play("select");
        // The tick is not stored here; the image reads it back from order.KoukaSelect.
        order.Toggle(part);
    }
}
