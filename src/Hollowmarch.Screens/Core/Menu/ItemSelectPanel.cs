/*
 * Offers the item chapter and one for each kind of gear, and passes the chosen one to a single
 * shared list panel. That panel receives Show as its way back to this page.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Items;

namespace Hollowmarch.Screens.Core;

/// <summary>The choice of the catalogue book's four chapters.</summary>
internal sealed class ItemSelectPanel : MenuPage
{
    private readonly ItemListPanel list;

    public ItemSelectPanel(SceneContext context) : base(context, MenuTexts.ItemList)
    {
        list = new ItemListPanel(context, onBack: Show);
        Frame.Width = 860;
        Content = new Column(gap: 28)
        {
            new Grid(columns: 2, gap: 20)
            {
                Chapter(ItemTexts.Item, ItemCatalogue.Items),
                ItemCatalogue.SoubiKinds.Select(kind => Chapter(kind.Name(), ItemCatalogue.Gear(kind))),
            },
            Button.Close(CloseMenu),
        };
    }

    /// <summary>
    /// The chapter's first row supplies the icon, so a chapter must not be empty.
    /// </summary>
    private Card Chapter(Text title, IReadOnlyList<ItemInfo> rows) => Entry(title, rows[0].Sprite, () => ButtonListMenu(title, rows));

    private void ButtonListMenu(Text title, IReadOnlyList<ItemInfo> rows)
    {
        // Makes room for the list. Hide is used and not CloseMenu, which would add the cancel
        // sound.
        Hide();
        list.ShowChapter(title, rows);
    }
}
