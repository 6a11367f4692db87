/*
 * Shows a list of entries in pages of fixed length. A subclass fills Exits in its constructor and
 * calls Open with the whole book, which stores the entries, draws the first page and shows the
 * panel. The arrows only change the page and rebuild its rows, while the page label reads the
 * current numbers through a delegate.
 */
using Hollowmarch.Screens.Items;

namespace Hollowmarch.Screens.Core;

/// <summary>Numbered entries, a page at a time. The last page turns round to the first.</summary>
internal abstract class BookPanel : MenuPage
{
    private const int RowsPerPage = 7;

    private readonly Grid rows = new(columns: 1, gap: 12);
    /// <summary>
    /// A null keeps the place of an entry not found yet, so numbering and page count do not depend
    /// on progress.
    /// </summary>
    private IReadOnlyList<BookEntry?> entries = [];
    private int page;

    protected BookPanel(SceneContext context, Text title = default) : base(context, title)
    {
        Frame.Height = FullHeight;
        Content = new Column(gap: 24)
        {
            rows.Growing(),
            new Row(gap: 24, justify: Align.Centre)
            {
                PageButton("previous page", "Image/common/arrow_left", -1),
                new Label(() => $"{page + 1}/{PageCount}", Styles.Heading.Centred).Wide(180),
                PageButton("next page", "Image/common/arrow_right", 1),
            },
            (Exits = new Row(gap: 40, justify: Align.Centre)),
        };
    }

    /// <summary>The row for the buttons that leave the book.</summary>
    protected Row Exits { get; }

    /// <summary>
    /// Rounds up, so a part-filled page counts: 10 entries give (10 + 6) / 7 = 2 pages.
    /// </summary>
    private int PageCount => (entries.Count + RowsPerPage - 1) / RowsPerPage;

    /// <param name="book">Every entry in order, with null for one that is not found yet.</param>
    protected void Open(IEnumerable<BookEntry?> book)
    {
        // Copied into a list, so a lazy query runs once per opening and the pages stay consistent
        // until the book is opened again.
        entries = [.. book];
        DrawPage(0);
        Show();
    }

    /// <summary>
    /// PageCount is added before the remainder because C# keeps the sign of a negative one. Going
    /// back from page 0 of 2 gives (0 - 1 + 2) % 2 = 1. The book must have at least one entry,
    /// since PageCount is the divisor.
    /// </summary>
    private Button PageButton(string name, string arrow, int step) =>
        new Button(Text.Empty, () => Select(() => DrawPage((page + step + PageCount) % PageCount)), ButtonKind.Secondary, arrow)
            .Named(name).Wide(200);

    private void DrawPage(int number)
    {
        // Set first, because the range of rows below is worked out from it.
        page = number;
        rows.Clear();
        rows.Add(Enumerable.Range(page * RowsPerPage, RowsPerPage).Select(EntryRow));
    }

    private Row EntryRow(int index)
    {
        // Null both for an entry not found and for an index past the end. The comparison with
        // Count separates them: with 10 entries, page 2 covers indexes 7 to 13, and 10 to 13
        // become "-" rows that fill up the page. The detail button is disabled in both cases,
        // which is what allows the null-forgiving call.
        var entry = entries.ElementAtOrDefault(index);
        var (number, sprite, name) = index < entries.Count
            ? ($"No{index + 1}", entry?.Sprite ?? Icons.Unknown, entry?.Name ?? CommonTexts.Unknown)
            : ("-", null, "-");
        return new Row(gap: 20, new Insets(16, 0), Skins.Card)
        {
            new IconTile(sprite, 124) { Alpha = entry is null ? 0.45f : 1 },
            new Column(justify: Align.Centre)
            {
                new Label(number, Styles.Small),
                new Label(name, entry is null ? Styles.Note : Styles.Heading.At(40)),
            }.Growing(),
            ItemRow.DetailButton(() => Select(entry!.ShowDetail)).Named(number).EnabledWhen(() => entry is not null),
        };
    }
}
