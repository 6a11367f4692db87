/*
 * Turns a chapter's rows into book entries and offers two ways out: Back returns to the caller
 * through onBack, while Close just hides the page.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Core;

/// <summary>One chapter of the catalogue book, which shows what any of the heroes has ever obtained.</summary>
internal sealed class ItemListPanel : BookPanel
{
    private readonly Collection collection;
    private readonly Action onBack;

    public ItemListPanel(SceneContext context, Action onBack) : base(context)
    {
        collection = new Collection(context.State);
        this.onBack = onBack;
        Exits.Add([new Button(CommonTexts.Back, CloseListMenu, ButtonKind.Close).Wide(340), Button.Close(CloseMenu)]);
    }

    public void ShowChapter(Text title, IEnumerable<ItemInfo> rows)
    {
        Title = title;
        // Rows not found become null instead of being filtered out, so an item keeps its number as
        // others are discovered.
        Open(rows.Select(row =>
            collection.IsFound(row) ? new BookEntry(row.Sprite, row.Name, () => Context.ItemModule.ShowItemDetailIndex(row)) : null));
    }

    private void CloseListMenu()
    {
        CloseMenu();
        onBack();
    }
}
