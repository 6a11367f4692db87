/*
 * Holds the captions of the item screens and works out two of them: the name of an equipment slot
 * and the strength of an effect.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Items;

internal static class ItemTexts
{
    public static readonly Text DetailTitle = new("詳細", "Detail");
    public static readonly Text DetailButton = new("詳細", "detail");
    public static readonly Text Element = new("属性", "Element");
    public static readonly Text Effect = new("効果", "Effect");
    public static readonly Text Item = new("アイテム", "Item");
    public static readonly Text EmptySlot = new("装備なし", "None");
    public static readonly Text Remove = new("はずす", "remove");
    public static readonly Text NothingToEquip = new("装備できるものを持っていません", "You have nothing to equip here.");
    public static readonly Text DuringQuest = new("クエスト中です", "During the quest.");

    /// <summary>
    /// Slots with a kind of gear take its name. The rest are numbered from Item1: Item1 itself
    /// gives 0 + 1, so "Item 1".
    /// </summary>
    public static Text SlotName(SoubiSlot slot) =>
        slot.Gear()?.Name() ?? new Text("アイテム", "Item ") + Text.Of(slot - SoubiSlot.Item1 + 1);

    /// <summary>The strength of a piece's effect, in points or as a percentage.</summary>
    public static Text KoukaRate(Soubi piece) =>
        piece.Kouka == Kouka.KOUKA_NONE ? Text.Empty
        : piece.Kouka.IsRate() ? Formats.ChgStrPercent(piece.Data.KoukaValue)
        : Text.Of(piece.Data.KoukaValue);
}
