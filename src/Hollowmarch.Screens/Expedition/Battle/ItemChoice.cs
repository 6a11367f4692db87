using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Expedition;

/// <summary>One of a few items to choose from, with the number held. Copies that the hero carries cannot be chosen.</summary>
internal sealed class ItemChoice : Card
{
    public ItemChoice(SceneContext context, int kind, Func<bool> isChosen, Action onClick) : base(onClick)
    {
        var (items, item) = (context.ItemData, ItemCatalogue.Items[kind]);
        (Name, Padding) = (item.Name.En, new Insets(10, 14, 10, 10));
        Add(new Column(gap: 6)
        {
            new IconTile(() => items.HasEverHeld(context.Hero, kind) ? item.Sprite : Icons.Unknown, 104)
                .Bound(tile => tile.Alpha = isChosen() ? 1 : 0.5f),
            new Label(() => "×" + Text.Of(items.ItemCount(context.Hero, kind)), Styles.Body.Centred.OneLine),
        });
        Bind(() => (Chosen, Enabled) = (isChosen(), items.SpareCount(context.Hero, kind) > 0));
    }
}
