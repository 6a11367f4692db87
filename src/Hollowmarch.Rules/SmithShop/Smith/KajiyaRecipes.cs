/*
 * Works out a job's result, duration, cost and leftover from the pieces alone, without touching
 * the game state. KajiyaOrder picks the method by operation for its preview, and takes materials
 * and coins only when the job starts. There, a null Leftover means that a synthetic piece is used
 * up; otherwise the leftover replaces it in its row.
 */
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;
using static Hollowmarch.Rules.Items.Kouka;

namespace Hollowmarch.Rules.SmithShop;

/// <summary>The four operations' formulas. A job that changes nothing is priced like any other.</summary>
public static class KajiyaRecipes
{
    private const int HalfHour = Seconds.Hour / 2;

    /// <summary>Strengthening adds one level in the first slot, two in the second and three in the third.</summary>
    public static int KyokaSteps(int slot) => slot + 1;

    public static KajiyaJob Strengthen(Soubi basic, int slot)
    {
        // Level 5 takes 5 / 2 + 1 = 3 half hours; the 12-hour cap is reached at level 46.
        int seconds = Math.Min((basic.Kyoka / 2 + 1) * HalfHour, 12 * Seconds.Hour);
        return new(basic with { Data = basic.Data.AddKyoka(KyokaSteps(slot)) }, seconds, KyokaPrice(basic.Kyoka))
        {
            // Uses the level before the job, so a job that only now reaches the cap is not
            // flagged.
            IsMaxKyoka = basic.Kyoka >= SoubiData.MaxKyoka,
        };
    }

    /// <summary>Takes the higher enhancement. A twin of the piece is melted in, for a bonus that grows with its rank.</summary>
    public static KajiyaJob CombineKyoka(Soubi basic, Soubi synthetic)
    {
        bool isTwin = basic.Data.Kind == synthetic.Data.Kind;
        // A rank 4 twin adds three levels, a rank 1 twin none.
        var result = basic.Data.AddGousei(synthetic.Data).AddKyoka(isTwin ? basic.Info.Rank - 1 : 0);
        int seconds = Math.Min((result.Kyoka + 1) * HalfHour, Seconds.Day);
        return new(basic with { Data = result }, seconds, KyokaPrice(result.Kyoka), isTwin ? null : synthetic.Data.ResetKyoka())
        {
            IsMaxKyoka = basic.Kyoka >= SoubiData.MaxKyoka,
        };
    }

    /// <summary>Moves the element, the effect or both. Accessories are merged instead, whatever is selected.</summary>
    public static KajiyaJob CombineKouka(Soubi basic, Soubi synthetic, KoukaSelect select)
    {
        // No leftover is set, so the synthetic accessory is used up, and its rank, not the basic
        // one's, sets the price.
        if (basic.IsAcce)
            return PricedByRank(basic with { Data = MergeAcce(basic, synthetic) }, synthetic.Info.Rank);

        var (result, leftover) = (basic.Data, synthetic.Data);
        // The right side is evaluated before either variable is assigned, so the element is copied
        // before it is reset.
        if (select.HasFlag(KoukaSelect.Zokusei))
            (result, leftover) = (result.WriteZokusei(leftover), leftover.ResetZokusei());
        if (select.HasFlag(KoukaSelect.Kouka))
            (result, leftover) = (result.WriteKouka(leftover), leftover.ResetKouka());
        return PricedByRank(basic with { Data = result }, basic.Info.Rank) with { Leftover = leftover };
    }

    public static KajiyaJob ComposeItem(Soubi basic, int item)
    {
        var result = ItemGousei.AddKouka(basic, item);
        return PricedByRank(basic with { Data = basic.IsAcce ? result.AddKyoka() : result }, basic.Info.Rank);
    }

    /// <summary>
    /// The switch binds tighter than the multiplication: level 25 costs 26 * (25 / 10 * 60) = 3120.
    /// </summary>
    private static int KyokaPrice(int level) => (level + 1) * level switch
    {
        < 10 => 30,
        < 200 => level / 10 * 60,
        _ => 1200,
    };

    private static KajiyaJob PricedByRank(Soubi result, int rank) => rank switch
    {
        5 => new(result, 24 * Seconds.Hour, Cost: 40000),
        4 => new(result, 18 * Seconds.Hour, Cost: 20000),
        _ => new(result, 12 * Seconds.Hour, Cost: 10000),
    };

    private static SoubiData MergeAcce(Soubi basic, Soubi synthetic)
    {
        // Accessories with different effects leave the basic one as it was, though the job still
        // costs the same.
        if (basic.Kouka != synthetic.Kouka)
            return basic.Data;

        // The ranges depend on the numeric order of Kouka, so a member inserted between their ends
        // gets that bonus too.
        int bonus = basic.Kouka switch
        {
            >= KOUKA_DOKU_KAIHI and <= KOUKA_MGCDOWN_KAIHI => 100,
            KOUKA_ALLDOWN_KAIHI => synthetic.Info.Rank * 10,
            >= KOUKA_ATKUP and <= KOUKA_ALLUP => synthetic.Info.Rank,
            _ => 20,
        };
        // Values 5 and 3 of an ATK up effect, with a rank 2 synthetic piece, give 5 + 2 = 7,
        // before the cap.
        int value = Math.Max(basic.Data.KoukaValue, synthetic.Data.KoukaValue) + bonus;
        return basic.Data with { KoukaValue = Math.Min(value, ItemGousei.MaxKoukaValue(basic)) };
    }
}
