using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Items;

/// <summary>Draws treasures, names them and grants them to the selected hero.</summary>
public sealed class TreasureControll(GameState state, Random random)
{
    public const int NoChest = 0;

    /// <summary>The town levels at which the prize draw goes up a level.</summary>
    private static readonly IReadOnlyList<int> GatyaLvUps = [5, 9, 17, 27];

    private readonly ItemDataControll items = new(state, random);

    private int TownLv => state.g_townLv[state.g_selectChar];

    /// <summary>The smallest coin prize in the selected hero's town.</summary>
    public int GetGatyaCoin() => TownLv switch
    {
        < 3 => 50,
        < 5 => 100,
        < 7 => 200,
        < 9 => 500,
        < 13 => 1000,
        < 17 => 2000,
        < 22 => 5000,
        < 27 => 10000,
        _ => 20000,
    };

    /// <summary>The prize-draw level of the selected hero's town, 1 to 5.</summary>
    public int GetGatyaLv() => 1 + GatyaLvUps.Count(townLv => townLv <= TownLv);

    /// <summary>The town level that brings the next prize-draw level; null at the last.</summary>
    public int? GetGatyaLvNext() => GatyaLvUps.Cast<int?>().FirstOrDefault(townLv => townLv > TownLv);

    /// <summary>The grade of the chest that a monster of this drop row leaves, 1 to 5, or <see cref="NoChest"/>.</summary>
    public int LotTreasureDrop(int dropRow) => random.Draw(TreasureTables.Drops[dropRow]);

    /// <summary>Draws at a grade or level of 1 to 5. Any other draws as a chest of grade 1.</summary>
    public Treasure LotTreasure(TreasureLottery lottery, int level)
    {
        var tables = lottery switch
        {
            TreasureLottery.GatyaFree => TreasureTables.GatyaFree,
            TreasureLottery.GatyaDia => TreasureTables.GatyaDia,
            _ => TreasureTables.Chests,
        };
        return new(random.Draw(tables.ElementAtOrDefault(level - 1) ?? TreasureTables.Chests[0]));
    }

    public Text GetTreasureStr(Treasure treasure) => treasure switch
    {
        { CoinMultiple: > 0 } => Amounts.Coins(CoinsOf(treasure)),
        { Dia: > 0 } => Text.Of(treasure.Dia) + new Text("ダイヤ", " dias"),
        _ => treasure.Info?.Name ?? "エラー",
    };

    /// <summary>Grants the treasure. Returns false when it is a piece that was lost because its list is full.</summary>
    public bool AddTreasure(Treasure treasure)
    {
        int hero = state.g_selectChar;
        if (treasure.Info is SoubiInfo gear)
            return items.AddSoubi(hero, gear.SoubiKind, gear.Kind) == SoubiResult.Done;

        if (treasure.Info is { } item)
            items.AddItem(hero, item.Kind);
        state.g_coinCnt[hero].Gain(CoinsOf(treasure));
        state.g_diaCnt.Gain(treasure.Dia);
        return true;
    }

    private int CoinsOf(Treasure treasure) => treasure.CoinMultiple * GetGatyaCoin();
}
