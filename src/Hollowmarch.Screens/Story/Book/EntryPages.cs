using Hollowmarch.Rules.Story;
using Hollowmarch.Screens.Core;
using static Hollowmarch.Rules.Story.StoryEntry;

namespace Hollowmarch.Screens.Story;

/// <summary>The story's entries, on two pages.</summary>
internal sealed class EntryPages : Frame
{
    private const float Gap = 18;
    private const int Columns = 2;

    private static readonly StoryEntry[][] Pages =
    [
        [Opening, Alliance, Brave, Monster, Episode1, Episode2, Episode3, Episode4],
        [Episode5, Episode6, Episode7, Episode8, Episode9, Episode10, Ending],
    ];

    private readonly SceneContext context;
    private readonly StoryBook book;
    private int page;

    public EntryPages(SceneContext context, StoryBook book, Action<StoryEntry> onEntry)
    {
        (this.context, this.book) = (context, book);
        Bind(() => Title = StoryTexts.Title(context.Hero));
        Content = new Column(gap: 24)
        {
            Pages.Select((entries, index) => new Column(Gap)
            {
                entries.Chunk(Columns)
                    .Select(row => new Grid(row.Length, Gap) { row.Select(entry => Tile(entry, onEntry)) }.Growing()),
            }.Growing().ShownWhen(() => page == index)),
            new Row(gap: 24, justify: Align.Centre)
            {
                PageButton(0, "previous page", "Image/common/arrow_left"),
                new Label(() => $"{page + 1} / {Pages.Length}", Styles.Heading.Centred).Wide(200),
                PageButton(1, "next page", "Image/common/arrow_right"),
            },
        };
    }

    public void ShowFirstPage() => page = 0;

    private Card Tile(StoryEntry entry, Action<StoryEntry> onEntry) => new(() => onEntry(entry))
    {
        new Column(gap: 4, padding: new Insets(0, 4, 0, 0))
        {
            new EntryPicture(context.State, book, entry).Growing(),
            new Label(StoryTexts.Of(entry), Styles.Heading.At(40).Centred),
        },
        new NewMark(() => book.CheckStoryCoution(entry)).Aligned(Align.End, Align.Start).Inset(top: -6, right: -8),
    };

    private Stack PageButton(int target, string name, string icon) => new Stack
    {
        new Button(Text.Empty, () => TurnTo(target), ButtonKind.Secondary, icon).Named(name).EnabledWhen(() => page != target),
        new Badge(() => page != target && Pages[target].Any(book.CheckStoryCoution)),
    }.Wide(240);

    private void TurnTo(int target)
    {
        context.Sounds.SndSe1Play("select");
        page = target;
    }
}
