using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Items;

/// <summary>An item or a piece of gear in a list: its icon and name and, for an owned piece, its element and effect.</summary>
internal sealed class ItemRow : Card
{
    /// <summary>The row height of a list of these.</summary>
    public const float StandardHeight = 140;

    private const float TraitSide = 50;

    private readonly Row line;
    private readonly Row face;
    private readonly Row secondLine;

    public ItemRow(ItemInfo info, Text name, Action onClick) : this(info, null, name, onClick)
    {
    }

    public ItemRow(Belonging belonging, Text name, Action onClick) : this(belonging.Info, belonging.Piece, name, onClick)
    {
    }

    private ItemRow(ItemInfo info, Soubi? piece, Text name, Action onClick) : base(onClick)
    {
        Add(line = new Row(gap: 14)
        {
            (face = new Row(gap: 20)
            {
                new IconTile(info.Sprite, 112),
                new Column(gap: 2, justify: Align.Centre)
                {
                    new Label(name, Styles.Heading.At(38)),
                    (secondLine = new Row(gap: 10) { TraitIcons(piece).Select(icon => new Image(icon).Sized(TraitSide)) }),
                }.Growing(),
            }.Growing()),
        });
    }

    /// <summary>Pales what cannot be picked, such as the piece being worn. The row still takes clicks, to say why.</summary>
    public bool Dimmed { get => face.Alpha < 1; set => face.Alpha = value ? 0.4f : 1; }

    /// <summary>The small button that opens a detail popup.</summary>
    public static Button DetailButton(Action onClick) =>
        new Button(ItemTexts.DetailButton, onClick, ButtonKind.Secondary) { CaptionSize = 36 }.Sized(170, 92);

    /// <summary>Adds something under the name, such as a price.</summary>
    public ItemRow Noting(Widget note) => this.With(_ => secondLine.Add(note));

    /// <summary>Adds controls at the right end.</summary>
    public ItemRow Trailing(params Widget[] controls) => this.With(_ => line.Add(controls));

    private static string[] TraitIcons(Soubi? piece) => piece switch
    {
        null => [],
        { IsAcce: true } acce => [acce.Kouka.Sprite()],
        { } gear => [gear.Zokusei.Sprite(), gear.Kouka.Sprite()],
    };
}
