using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Items;

/// <summary>The heroes' inventories. Adding or removing with a bad hero, kind or row changes nothing.</summary>
public sealed class ItemDataControll(GameState state, Random random)
{
    /// <summary>The count of an item that the hero has never held.</summary>
    public const int NeverObtained = -1;

    private readonly Collection collection = new(state);

    /// <summary>The copies held, carried ones included.</summary>
    public int ItemCount(int hero, int kind) => Math.Max(state.g_itemNum[hero, kind], 0);

    public bool HasEverHeld(int hero, int kind) => state.g_itemNum[hero, kind] > NeverObtained;

    /// <summary>How many of the hero's item slots hold the kind.</summary>
    public int CarriedCount(int hero, int kind) => SlotsCarrying(hero, kind).Count();

    public bool IsCarried(int hero, int kind) => SlotsCarrying(hero, kind).Any();

    /// <summary>The copies that are in no item slot.</summary>
    public int SpareCount(int hero, int kind) => Math.Max(ItemCount(hero, kind) - CarriedCount(hero, kind), 0);

    /// <summary>The items of which the hero holds a copy, by ascending kind.</summary>
    public IReadOnlyList<ItemInfo> HeldItems(int hero) => [.. ItemCatalogue.Items.Where(item => ItemCount(hero, item.Kind) > 0)];

    public void AddItem(int hero, int kind)
    {
        if (IsHero(hero) && IsItem(kind))
            state.g_itemNum[hero, kind] = Counts.Capped(ItemCount(hero, kind) + 1L);
    }

    /// <summary>Takes the copies only if all of them are held. The item slots stay as they are.</summary>
    public void DecItem(int hero, int kind, int num = 1)
    {
        if (IsHero(hero) && IsItem(kind) && state.g_itemNum[hero, kind] >= num)
            state.g_itemNum[hero, kind] -= num;
    }

    /// <summary>Empties the first slot that carries the kind and spends its copy. False if there is no such slot or copy.</summary>
    public bool UseItem(int hero, int kind)
    {
        if (!IsItem(kind) || !IsCarried(hero, kind))
            return false;

        state.g_soubiIndex[hero, (int)SlotsCarrying(hero, kind).First()] = SoubiSlots.Empty;
        bool held = ItemCount(hero, kind) > 0;
        DecItem(hero, kind);
        return held;
    }

    public SoubiList Gear(int hero, SoubiKind list) => new(state, hero, list);

    /// <summary>The first of weapons, armours and accessories that has no room, or null.</summary>
    public SoubiKind? FirstFullList(int hero) =>
        ItemCatalogue.SoubiKinds.Where(list => Gear(hero, list).IsFull).Cast<SoubiKind?>().FirstOrDefault();

    /// <summary>The lists that have no room for all their pieces among the treasures. Ask before granting them.</summary>
    public IReadOnlyList<SoubiKind> OverflowingLists(int hero, params IReadOnlyCollection<Treasure> treasures) =>
        [.. ItemCatalogue.SoubiKinds.Where(list => treasures.Count(each => each.SoubiKind == list) > Gear(hero, list).Room)];

    /// <summary>Adds a new piece of a catalogue kind, which counts as found from then on.</summary>
    public SoubiResult AddSoubi(int hero, SoubiKind list, int kind)
    {
        if (!IsHero(hero) || ItemCatalogue.Gear(list).ElementAtOrDefault(kind) is not { } info)
            return SoubiResult.Invalid;
        if (Gear(hero, list).IsFull)
            return SoubiResult.ListFull;

        collection.MarkFound(info);
        return AddSoubiData(hero, list, NewPiece(info));
    }

    /// <summary>Adds a piece that exists already: one from the smith or from another hero.</summary>
    public SoubiResult AddSoubiData(int hero, SoubiKind list, SoubiData data)
    {
        if (!IsHero(hero))
            return SoubiResult.Invalid;
        if (Gear(hero, list).IsFull)
            return SoubiResult.ListFull;

        Gear(hero, list).Append(data);
        return SoubiResult.Done;
    }

    /// <summary>Removes a piece. Later pieces move down a row, and the hero's slot follows the piece it held.</summary>
    public SoubiResult DecSoubi(int hero, SoubiKind list, int row)
    {
        if (!IsHero(hero) || !Gear(hero, list).Has(row))
            return SoubiResult.Invalid;

        Gear(hero, list).RemoveAt(row);
        return SoubiResult.Done;
    }

    internal IEnumerable<SoubiSlot> SlotsCarrying(int hero, int kind) =>
        SoubiSlots.Items.Where(slot => state.g_soubiIndex[hero, (int)slot] == kind);

    private static bool IsHero(int hero) => hero is >= 0 and < Heroes.Count;

    private static bool IsItem(int kind) => kind is >= 0 and < ItemKinds.ITEM_NUM_MAX;

    private SoubiData NewPiece(SoubiInfo info) => new()
    {
        Kind = info.Kind,
        Zokusei = info.Zokusei,
        Kyoka = info.Type == SoubiType.TYPE_KYOKA ? LotKyokaValue(info.Hosei) : 0,
        Kouka = info.Kouka,
        KoukaValue = info.SoubiKind == SoubiKind.Acce ? info.Value : 0,
    };

    private int LotKyokaValue(int lottery)
    {
        var (lowest, levels) = lottery switch
        {
            3 => (11, 10),
            2 => (6, 5),
            _ => (1, 5),
        };
        return lowest + random.Draw(Enumerable.Repeat(Lottery.Total / levels, levels));
    }
}
