using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Expedition;

/// <summary>What a won training pays to the selected hero and town.</summary>
public sealed class TrainingPrize(GameState state, TreasureControll treasures, int heiryoku, int coin, IReadOnlyList<Chest> chests)
{
    private bool isPaid;

    public int Heiryoku => heiryoku;

    public int Coin => coin;

    public IReadOnlyList<Chest> Chests => chests;

    /// <summary>Whether paying met a full list, so that a piece of gear was lost.</summary>
    public bool LostGear { get; private set; }

    /// <summary>Only the first call does anything.</summary>
    public void Pay()
    {
        if (isPaid)
            return;

        isPaid = true;
        state.g_coinCnt[state.g_selectChar].Gain(coin);
        state.g_heiryokuCnt[state.g_selectChar].Gain(heiryoku);
        foreach (var chest in chests)
            LostGear |= !treasures.AddTreasure(chest.Contents);
    }
}
