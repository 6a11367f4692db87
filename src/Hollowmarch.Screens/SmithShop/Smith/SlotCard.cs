using Hollowmarch.Rules.SmithShop;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>One work slot: what it is doing, and with which piece.</summary>
internal sealed class SlotCard : Card
{
    private readonly KajiyaSlots slots;
    private readonly int slot;

    public SlotCard(KajiyaSlots slots, int slot, Action onClick) : base(onClick)
    {
        (this.slots, this.slot) = (slots, slot);
        Padding = new Insets(20, 12, 28, 12);
        Add(new Row(gap: 22)
        {
            new Image(Picture).Sized(126),
            new Column(gap: 2, justify: Align.Centre)
            {
                new Label(KajiyaTexts.Slot(slot), Styles.Heading),
                new Row(gap: 10) { new Image(NoteIcon).Sized(60), new Label(Note, Styles.Note.OneLine).Growing() },
            }.Growing(),
            new Label(() => KajiyaTexts.SlotInfo(State, slots.SecondsLeft(slot))).Wide(240)
                .Bound(label => label.Style = Styles.Heading.Right.In(InfoColour)),
        });
        Add(new Badge(() => State == KajiyaState.Finished).Inset(top: -22, right: -40));
        Bind(() => Chosen = State == KajiyaState.Finished);
    }

    private KajiyaState State => slots.StateOf(slot);

    private SKColor InfoColour => State switch
    {
        KajiyaState.Ready => Palette.Good,
        KajiyaState.Working => Palette.Ink,
        KajiyaState.Finished => Palette.Bad,
        _ => Palette.Sepia,
    };

    private string Picture() => State switch
    {
        KajiyaState.Ready => $"Image/kajiya/icon_{slot + 1}",
        KajiyaState.Working => Icons.Time,
        KajiyaState.Finished => "Image/kajiya/frame_finish_icon",
        _ => Icons.Lock,
    };

    private string NoteIcon() =>
        slots.PieceIn(slot)?.Info.Sprite ?? (slots.TakesOrders(slot) ? "Image/common/icon_hammer" : Icons.Dia);

    private Text Note() => slots.PieceIn(slot)?.NameWithKyoka
        ?? (slots.TakesOrders(slot) ? KajiyaTexts.SlotPower(slot) : KajiyaTexts.ReleasePrice(KajiyaSlots.ReleasePrice(slot)));
}
