/*
 * A card that shows the chosen option and opens a list to pick another. The nested Options holds
 * all the state (count, captions, chosen position) and is also the modal that shows the list;
 * DropDown only passes values to it. SetOptions must give it options before the card can open. A
 * pick goes through Options.Pick, which stores the position and then calls onChanged, while
 * setting Value from code calls nothing.
 */
namespace Hollowmarch.Screens.Shared;

/// <summary>A choice of one among any number of options, which open as a scrolling list.</summary>
internal sealed class DropDown : Card
{
    private const float RowHeight = 88;
    /// <summary>
    /// The half lets part of an eighth row show.
    /// </summary>
    private const float MostRows = 7.5f;

    private readonly Options options;

    /// <param name="onChanged">Called when the player, not the code, picks another option.</param>
    public DropDown(Layers layers, Action<int> onChanged) : this(new Options(layers.Popups, onChanged))
    {
    }

    /// <summary>
    /// The base constructor needs options.Open, so the Options must exist before the card does. The
    /// public constructor makes it, and Owner is filled in afterwards.
    /// </summary>
    private DropDown(Options options) : base(options.Open)
    {
        this.options = options;
        options.Owner = this;
        Height = 96;
        Add(new Row(gap: 12)
        {
            new Label(() => options.Count > 0 ? options.Caption(Value) : Text.Empty, Styles.Heading.Centred).Growing(),
            new Image("Image/common/arrow_down").Sized(48),
        });
    }

    /// <summary>The position of the chosen option.</summary>
    public int Value { get => options.Chosen; set => options.Chosen = value; }

    /// <summary>
    /// The list is read when a caption is needed, not copied, while the count is fixed here. The
    /// value must be a valid position whenever there are options, as it is not checked.
    /// </summary>
    public void SetOptions(IReadOnlyList<Text> captions, int value = 0) => SetOptions(captions.Count, i => captions[i], value);

    public void SetOptions(int count, Func<int, Text> caption, int value = 0) =>
        (options.Count, options.Caption, Value) = (count, caption, value);

    private sealed class Options(Container layer, Action<int> onChanged) : Modal(layer)
    {
        public Widget? Owner { get; set; }

        public int Count { get; set; }

        public int Chosen { get; set; }

        public Func<int, Text> Caption { get; set; } = _ => Text.Empty;

        public void Open()
        {
            if (Count == 0)
                return;
            // Built anew at each opening, so it takes the current options, and the chosen mark can
            // be set once instead of bound.
            var list = new ScrollList(RowHeight);
            list.Show(Count, index =>
                new Card(() => Pick(index)) { new Label(Caption(index), Styles.Body.Centred.OneLine) }
                    .With(card => card.Chosen = index == Chosen));
            list.Reveal(Chosen);

            // Removes the widgets of the last opening. The full-size Pressable goes in first,
            // beneath the parchment, so a click outside the list closes it and one on the
            // parchment does not.
            Clear();
            Add(new Pressable(Hide).Named("close list"));
            Add(new Stack(new Insets(36, 36, 24, 36), Skins.Parchment) { list }.With(s => s.TakesPointer = true).At(Place(Owner!.Bounds)));
            Show();
        }

        /// <summary>Under the drop-down, or as near to that as the canvas allows.</summary>
        private SKRect Place(SKRect anchor)
        {
            float width = Math.Clamp(anchor.Width + 72, 380, Canvas.Width);
            // Each row counts for 100, with 60 over: 3 options give 360, and 8 or more stop at
            // 810.
            float height = Math.Min(Count, MostRows) * (RowHeight + 12) + 60;
            float left = Math.Clamp(anchor.MidX - width / 2, 0, Canvas.Width - width);
            // The list moves up if it would pass the bottom margin: one 810 high starts no lower
            // than 1086, even if that covers the drop-down.
            return SKRect.Create(left, Math.Min(anchor.Bottom, Canvas.Height - 24 - height), width, height);
        }

        private void Pick(int index)
        {
            Hide();
            // The same option again is no change. The count is checked because SetOptions may have
            // shortened the options while the list was open.
            if (index == Chosen || index >= Count)
                return;
            // Stored before the call, so that onChanged already finds the new Value.
            Chosen = index;
            onChanged(index);
        }
    }
}
