/*
 * Builds the hero state that the shop and smith tests start from, through chained calls that write
 * into one GameState. The constructor selects the hero and fills the purses, Owning and WithFull
 * add gear through Items, and Holding and Wearing set counts and slots directly. Wearing stores a
 * row without checking that a piece is there, so it belongs after Owning.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Tests.Items;

namespace Hollowmarch.Rules.Tests.SmithShop;

/// <summary>Leon, selected and with nothing but what a test gives him, so that a rule which serves Ares instead fails.</summary>
internal sealed class Customer
{
    public const int Hero = Heroes.Leon;

    public Customer(int coins = 0, int dia = 0)
    {
        (State.g_selectChar, State.g_coinCnt[Hero], State.g_diaCnt) = (Hero, coins, dia);
        // No draws are scripted, so a rule that draws through Items fails the test.
        Items = new ItemDataControll(State, new ScriptedRandom());
    }

    public GameState State { get; } = EmptyHanded.State();

    public ItemDataControll Items { get; }

    public int Coins => State.g_coinCnt[Hero];

    public SoubiList Swords => Items.Gear(Hero, SoubiKind.Buki);

    public static SoubiData Piece(int kind, int kyoka = 0) => new() { Kind = kind, Kyoka = kyoka };

    public Customer Owning(SoubiKind list, params IEnumerable<SoubiData> pieces)
    {
        foreach (var piece in pieces)
            Items.AddSoubiData(Hero, list, piece);
        return this;
    }

    public Customer WithFull(SoubiKind list) => Owning(list, Enumerable.Repeat(Piece(0), SoubiList.Capacity));

    /// <summary>
    /// The carried copies are part of copies, not added to it: 5 copies with 2 carried leave 3
    /// spare.
    /// </summary>
    public Customer Holding(int item, int copies, int carried = 0)
    {
        State.g_itemNum[Hero, item] = copies;
        foreach (var slot in SoubiSlots.Items.Take(carried))
            State.g_soubiIndex[Hero, (int)slot] = item;
        return this;
    }

    public Customer Wearing(int swordRow)
    {
        State.g_soubiIndex[Hero, (int)SoubiSlot.Buki] = swordRow;
        return this;
    }
}
