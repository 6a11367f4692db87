/*
 * Draws a button that looks raised and sinks while pressed. The sinking is done in two places that
 * share Sunk: the binding in the constructor moves the caption and icon through the padding, and
 * Draw moves the painted face. Change them together, or the contents will drift off the face. The
 * caption and icon live in the label and image themselves, and the properties only pass through to
 * them.
 */
namespace Hollowmarch.Screens.Shared;

/// <summary>A raised button with a caption, an icon or both. One with only an icon needs a <see cref="Widget.Name"/>.</summary>
internal class Button : Pressable
{
    public const float StandardHeight = 112;

    private const float Radius = 28;
    private const float Outline = 6;
    /// <summary>
    /// How far the face stands above its base, which shows as a darker edge below it.
    /// </summary>
    private const float Depth = 12;

    private readonly Label label;
    private readonly Image image;

    public Button(Text caption, Action onClick, ButtonKind kind = ButtonKind.Main, string? icon = null) : base(onClick)
    {
        Kind = kind;
        Height = StandardHeight;
        // The inner parentheses are needed, as a collection initialiser does not accept a bare
        // assignment as an element.
        var face = new Row(gap: 12, justify: Align.Centre)
        {
            (image = new Image(icon).Sized(64).ShownWhen(() => Icon is not null)),
            (label = new Label(caption, Styles.Outlined).ShownWhen(() => !Caption.IsEmpty)),
        };
        Add(face);
        Bind(() =>
        {
            face.Alpha = Enabled ? 1 : 0.55f;
            // Changes only colour and outline, so a size set through CaptionSize survives.
            label.Style = label.Style with { Colour = Enabled ? Palette.White : Palette.Ink, Outline = Enabled ? Palette.Ink : null };
            // Top and bottom always add up to 24: 6 and 18 at rest, 14 and 10 when pressed. The
            // contents move 8 down and the button keeps its size.
            Padding = new Insets(22, Outline + Sunk, 22, Outline + Depth - Sunk);
        });
    }

    public Text Caption { get => label.Text; set => label.Text = value; }

    public float CaptionSize { get => label.Style.Size; set => label.Style = label.Style.At(value); }

    public string? Icon { get => image.Path; set => image.Path = value; }

    public ButtonKind Kind { get; set => Set(ref field, value); }

    /// <summary>
    /// Two thirds of the depth, 8 of 12, so a pressed button still shows some edge.
    /// </summary>
    private float Sunk => IsPressed ? Depth * 2 / 3 : 0;

    /// <summary>The grey button that ends a panel.</summary>
    public static Button Close(Action onClick) =>
        new Button(CommonTexts.Close, onClick, ButtonKind.Close).Wide(340).Aligned(Align.Centre);

    protected override void Draw(Painter painter)
    {
        // Being disabled overrides the kind, so all disabled buttons share one colour.
        SKColor colour = !Enabled ? 0xffddd2bd : Kind switch
        {
            ButtonKind.Main => Palette.Gold,
            ButtonKind.Secondary => Palette.Sky,
            _ => Palette.Stone,
        };
        if (IsHovered)
            colour = colour.Mixed(Palette.White, 0.18f);

        // Only the top edge moves down; the bottom stays where it is.
        var body = Bounds with { Top = Bounds.Top + Sunk };
        // The bottom inset shrinks by as much as the body's top drops, so the face keeps its
        // height. At 112 tall it spans 3 to 94 at rest and 11 to 102 when pressed.
        var top = new Insets(Outline / 2, Outline / 2, Outline / 2, Outline + Depth - Sunk).Shrink(body);
        // Painted from back to front: the dark base, the face, a light strip near its top, then
        // the border over their edges.
        painter.Fill(SKRect.Inflate(body, -2, -2), colour.Mixed(Palette.Ink, Enabled ? 0.28f : 0.1f), Radius);
        painter.Fill(top, colour, Radius - Outline);
        if (Enabled)
            painter.Fill(SKRect.Create(top.Left + 18, top.Top + 9, top.Width - 36, 9), colour.Mixed(Palette.White, 0.5f), 5);
        painter.Border(body, Enabled ? Palette.Ink : Palette.Stone, Outline, Radius);
        base.Draw(painter);
    }
}
