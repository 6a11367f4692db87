using Hollowmarch.Rules.Story;

namespace Hollowmarch.Screens.Story;

/// <summary>The items of one story entry.</summary>
internal sealed class SubPage : Frame
{
    private const int MostItemsUnderPicture = 5;

    private readonly StoryBook book;

    public SubPage(GameState state, StoryBook book, StoryEntry entry, Action<StoryItem> onItem, Action onClose)
        : base(StoryTexts.Of(entry))
    {
        this.book = book;
        List<StoryItem> items = [.. book.Items(entry)];
        Content = new Column(gap: 14)
        {
            new EntryPicture(state, book, entry).Tall(330).Inset(bottom: 10).ShownWhen(() => items.Count <= MostItemsUnderPicture),
            items.Select(item => Slot(item, () => onItem(item))),
            Button.Close(onClose).Inset(top: 14),
        };
    }

    private Card Slot(StoryItem item, Action onTap) => new Card(onTap)
    {
        new Row(gap: 24)
        {
            new IconTile(item.Scene is null ? "Image/story/sub_icon_movie" : "Image/story/sub_icon_map", 124),
            new Label(() => book.ShowsTitle(item) ? item.Title : CommonTexts.Unknown, Styles.Heading)
                .Bound(label => label.Style = book.IsUnlocked(item) ? Styles.Heading : Styles.Heading.In(Palette.Sepia)).Growing(),
            new NewMark(() => book.CheckSubStoryCoution(item)),
            new Image(Icons.Lock).Sized(72).ShownWhen(() => !book.IsUnlocked(item)),
        },
    }.Named($"story item {item.Number}").Tall(156);
}
