namespace Hollowmarch.Platform.Ui;

/// <summary>A scrolling list of equally tall rows, of which only those in view exist.</summary>
public class ListView : ScrollView
{
    private readonly Rows rows;

    public ListView(float rowHeight, float gap, ScrollBarStyle bars) : this(new Rows(rowHeight, gap), bars)
    {
    }

    private ListView(Rows rows, ScrollBarStyle bars) : base(rows, bars) => this.rows = rows;

    public int Count => rows.Count;

    /// <summary>Replaces the rows and stays where it was scrolled to.</summary>
    public void Show<T>(IEnumerable<T> items, Func<T, Widget> makeRow)
    {
        T[] snapshot = [.. items];
        Show(snapshot.Length, index => makeRow(snapshot[index]));
    }

    /// <summary>The same for rows that are made from their position alone, so that their number costs nothing.</summary>
    public void Show(int count, Func<int, Widget> makeRow) => rows.Reset(count, makeRow);

    /// <summary>Scrolls to about where a row is, so that it is in view.</summary>
    public void Reveal(int index) => ScrollTo(new SKPoint(0, Count > 1 ? 1 - (float)index / (Count - 1) : 1));

    private sealed class Rows(float rowHeight, float gap) : Container(default, null)
    {
        private readonly Dictionary<int, Widget> built = [];
        private Func<int, Widget>? makeRow;

        public int Count { get; private set; }

        private float Pitch => rowHeight + gap;

        public void Reset(int count, Func<int, Widget> make)
        {
            (Count, makeRow) = (count, make);
            built.Clear();
            Clear();
            Invalidate();
        }

        protected override SKSize MeasureChildren(float width) => new(width, Math.Max(0, Count * Pitch - gap));

        protected override void ArrangeContent()
        {
            var view = Parent!.Bounds;
            int first = Math.Max(0, (int)((view.Top - Bounds.Top) / Pitch));
            int last = Math.Min(Count - 1, (int)((view.Bottom - Bounds.Top) / Pitch));

            Clear();
            foreach (int index in built.Keys.Where(index => index < first || index > last).ToList())
                built.Remove(index);

            for (int index = first; index <= last; index++)
            {
                if (!built.TryGetValue(index, out var row))
                    built[index] = row = makeRow!(index);
                Add(row);
                row.Refresh();
                row.Arrange(SKRect.Create(Bounds.Left, Bounds.Top + index * Pitch, Bounds.Width, rowHeight));
            }
        }
    }
}
