/*
 * Pins the results, durations, prices and cap marks of the smith's recipes with worked numbers.
 * The recipes are called directly on pieces made by the Sword and Acce helpers, with no game
 * state, purse or slot involved. The tests go from raising levels, through moving and merging
 * effects, to composing with an item, and the last one checks the guide's texts about items.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using static Hollowmarch.Rules.Items.AcceKinds;
using static Hollowmarch.Rules.Items.BukiKinds;
using static Hollowmarch.Rules.Items.ItemKinds;

namespace Hollowmarch.Rules.Tests.SmithShop;

public class KajiyaRecipesTests
{
    /// <summary>
    /// Carries both an element and an effect, so that a test can tell which of the two was moved.
    /// </summary>
    private static readonly Soubi Fiery = new(
        SoubiKind.Buki, new() { Kind = BUKI_NUM_KNIFE, Zokusei = Zokusei.ZOKUSEI_FIRE, Kouka = Kouka.KOUKA_ATKUP, KoukaValue = 99 });

    /// <summary>
    /// Slots 0, 1 and 2 add 1, 2 and 3 levels, up to 255: 9 in slot 2 gives 12, and 254 gives 255.
    /// The cost is the old level plus one, times a rate that grows with the level: 10 costs 11 * 60
    /// = 660 and 255 costs 256 * 1200 = 307200. The time stops growing at 43200 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1800, 30)]
    [InlineData(1, 1, 3, 1800, 60)]
    [InlineData(9, 2, 12, 9000, 300)]
    [InlineData(10, 0, 11, 10800, 660)]
    [InlineData(199, 0, 200, 43200, 228000)]
    [InlineData(210, 0, 211, 43200, 253200)]
    [InlineData(254, 2, 255, 43200, 306000)]
    [InlineData(255, 0, 255, 43200, 307200)]
    public void Strengthening_gains_by_the_slot_and_is_priced_by_the_level_before(int level, int slot, int after, int seconds, int cost)
    {
        var job = KajiyaRecipes.Strengthen(Sword(BUKI_NUM_KNIFE, level), slot);

        // The mark tells that the piece stood at 255 before the job, so going from 254 to 255 does
        // not set it.
        Assert.Equal((after, seconds, cost, level == 255), (job.Result.Kyoka, job.Seconds, job.Cost, job.IsMaxKyoka));
    }

    /// <summary>
    /// Time and cost follow the level after the job: 11 takes 12 * 1800 = 21600 seconds and costs
    /// 12 * 60 = 720. Master twins gain 2 above the higher level, 9 + 2 = 11, but knife twins gain
    /// nothing, so the bonus depends on the kind as well.
    /// </summary>
    [Theory]
    [InlineData(BUKI_NUM_MASTER, 5, BUKI_NUM_MASTER, 9, 11, 21600, 720)]
    [InlineData(BUKI_NUM_MASTER, 5, BUKI_NUM_HAYABUSA, 9, 9, 18000, 300)]
    [InlineData(BUKI_NUM_KNIFE, 9, BUKI_NUM_KNIFE, 5, 9, 18000, 300)]
    [InlineData(BUKI_NUM_MASTER, 255, BUKI_NUM_MASTER, 0, 255, 86400, 307200)]
    public void Enhancement_synthesis_keeps_the_higher_level_and_rewards_twins(
        int kind, int level, int otherKind, int otherLevel, int after, int seconds, int cost)
    {
        var job = KajiyaRecipes.CombineKyoka(Sword(kind, level), Sword(otherKind, otherLevel));

        Assert.Equal((Sword(kind, after), seconds, cost, level == 255), (job.Result, job.Seconds, job.Cost, job.IsMaxKyoka));
        // Twins leave nothing behind; a synthetic piece of another kind comes back at level 0.
        Assert.Equal(kind == otherKind ? null : Customer.Piece(otherKind), job.Leftover);
    }

    [Theory]
    [InlineData(KoukaSelect.None, false, false)]
    [InlineData(KoukaSelect.Zokusei, true, false)]
    [InlineData(KoukaSelect.Kouka, false, true)]
    [InlineData(KoukaSelect.Both, true, true)]
    public void Effect_synthesis_moves_what_is_selected_at_the_price_of_the_basic_rank(KoukaSelect select, bool element, bool effect)
    {
        var job = KajiyaRecipes.CombineKouka(Sword(BUKI_NUM_SEIKISHI, 3), Fiery, select);

        Assert.Equal((element, effect), Has(job.Result.Data));
        // What is not selected stays on the synthetic piece, so result and leftover are exact
        // opposites.
        Assert.Equal((!element, !effect), Has(job.Leftover!.Value));
        Assert.Equal((3, 86400, 40000, effect), (job.Result.Kyoka, job.Seconds, job.Cost, job.IsMaxKouka));

        static (bool, bool) Has(SoubiData piece) =>
            (piece.Zokusei == Zokusei.ZOKUSEI_FIRE, piece is { Kouka: Kouka.KOUKA_ATKUP, KoukaValue: 99 });
    }

    /// <summary>
    /// The higher value gains an amount that depends on the accessory, up to a cap: 800 and 800
    /// give 900, while 950 + 100 is held at 1000. With different effects the basic value stays at
    /// 10, yet the synthetic piece is used up and paid for. The same basic piece costs 20000 or
    /// 40000 here, depending on its partner.
    /// </summary>
    [Theory]
    [InlineData(ACCE_NUM_KAIHI_POISON, 800, ACCE_NUM_KAIHI_POISON, 800, 900, 10000)]
    [InlineData(ACCE_NUM_KAIHI_POISON, 900, ACCE_NUM_KAIHI_POISON, 950, 1000, 10000)]
    [InlineData(ACCE_NUM_KAIHI_ALL, 500, ACCE_NUM_KAIHI_ALL, 500, 550, 40000)]
    [InlineData(ACCE_NUM_UP_ATK1, 10, ACCE_NUM_UP_ATK3, 30, 34, 20000)]
    [InlineData(ACCE_NUM_SYONIN, 300, ACCE_NUM_SYONIN, 200, 320, 20000)]
    [InlineData(ACCE_NUM_SHINOBI, 190, ACCE_NUM_SHINOBI, 100, 200, 20000)]
    [InlineData(ACCE_NUM_UP_ATK1, 10, ACCE_NUM_KAIHI_ALL, 500, 10, 40000)]
    public void Accessories_of_one_effect_merge_at_the_price_of_the_synthetic_rank(
        int kind, int value, int otherKind, int otherValue, int after, int cost)
    {
        var job = KajiyaRecipes.CombineKouka(Acce(kind, value), Acce(otherKind, otherValue), KoukaSelect.None);

        Assert.Equal((Acce(kind, after), cost, null), (job.Result, job.Cost, job.Leftover));
    }

    /// <summary>
    /// The sword has no effect of its own and takes the item's whole value of 5. The ring already
    /// has the same effect, so it gains 1, and its level rises by 1 too.
    /// </summary>
    [Fact]
    public void An_item_lends_its_effect_and_also_enhances_an_accessory()
    {
        var sword = KajiyaRecipes.ComposeItem(Sword(BUKI_NUM_KNIFE, 0), ITEM_NUM_UP_ATK1);
        var ring = KajiyaRecipes.ComposeItem(Acce(ACCE_NUM_UP_ATK3, 30), ITEM_NUM_UP_ATK1);

        Assert.Equal(
            (Kouka.KOUKA_ATKUP, 5, 0, 43200),
            (sword.Result.Kouka, sword.Result.Data.KoukaValue, sword.Result.Kyoka, sword.Seconds));
        Assert.Equal((31, 1, 64800), (ring.Result.Data.KoukaValue, ring.Result.Data.Kyoka, ring.Seconds));
    }

    /// <summary>
    /// The item adds 1 to attack up, which is capped at 99: 97 becomes 98 and is not marked, 98
    /// becomes 99 and is. The last case is marked for the value it had before the job.
    /// </summary>
    [Theory]
    [InlineData(ACCE_NUM_UP_ATK1, 97, ITEM_NUM_UP_ATK1, false)]
    [InlineData(ACCE_NUM_UP_ATK1, 98, ITEM_NUM_UP_ATK1, true)]
    [InlineData(ACCE_NUM_UP_ATK1, 99, ITEM_NUM_UP_ATK4, true)]
    [InlineData(ACCE_NUM_SHINOBI, 300, ITEM_NUM_KAIFUKU_HP1, true)]
    public void An_effect_is_marked_when_it_reaches_its_cap_or_stood_there_already(int kind, int value, int item, bool isMax) =>
        Assert.Equal(isMax, KajiyaRecipes.ComposeItem(Acce(kind, value), item).IsMaxKouka);

    [Fact]
    public void The_guide_has_words_for_exactly_the_items_that_do_something()
    {
        int[] described = [.. ItemCatalogue.SoubiKinds.Select(list =>
            ItemCatalogue.Items.Count(item => GouseiGuide.GetItemGouseiKouka(list, item.Kind) != GouseiGuide.NoEffect))];

        // One count for each gear list, in the order of SoubiKinds; giving or taking away an
        // item's text changes a number here.
        Assert.Equal([19, 32, 31], described);
        Assert.Equal(
            new Text("兵力低下アクセサリの効果アップ", "Effect up of strategist bracelet"),
            GouseiGuide.GetItemGouseiKouka(SoubiKind.Acce, ITEM_NUM_GUNSHI));
    }

    private static Soubi Sword(int kind, int level) => new(SoubiKind.Buki, Customer.Piece(kind, level));

    /// <summary>
    /// The effect comes from the catalogue entry of the kind, so two kinds merge only if their
    /// entries share an effect.
    /// </summary>
    private static Soubi Acce(int kind, int value) =>
        new(SoubiKind.Acce, new() { Kind = kind, Kouka = ItemCatalogue.Gear(SoubiKind.Acce)[kind].Kouka, KoukaValue = value });
}
