/*
 * Checks the way of a treasure from the random draw to the hero's stock. LotTreasureDrop picks a
 * chest grade, LotTreasure turns a draw into a treasure index, and AddTreasure hands that treasure
 * out. The index alone says what a treasure is, as its ranges stand for coins, dias, items,
 * weapons, armour and accessories.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Tests.Items;

public class TreasureTests
{
    private readonly GameState state = EmptyHanded.State();

    /// <summary>
    /// In row 0 a draw of 9000 is the first to give grade 1.
    /// </summary>
    [Theory]
    [InlineData(0, 8999, 0)]
    [InlineData(0, 9000, 1)]
    [InlineData(10, 5000, 2)]
    public void A_drop_row_gives_a_chest_grade(int row, int draw, int grade) =>
        Assert.Equal(grade, Drawing(draw).LotTreasureDrop(row));

    [Theory]
    [InlineData(TreasureLottery.Chest, 1, 1299, 7)]
    [InlineData(TreasureLottery.Chest, 1, 1300, 12)]
    [InlineData(TreasureLottery.GatyaFree, 5, 1994, 2)]
    [InlineData(TreasureLottery.GatyaDia, 5, 9999, 147)]
    [InlineData(TreasureLottery.GatyaFree, 0, 0, 7)]
    public void A_lottery_draws_from_the_table_of_its_level(TreasureLottery lottery, int level, int draw, int index) =>
        Assert.Equal(index, Drawing(draw).LotTreasure(lottery, level).Index);

    /// <summary>
    /// The rows sit on the borders of the ranges: items end at 56, weapons start at 57, accessories
    /// at 122, and 148 is past the end. Pictures count from 1, so index 56, item kind 49, shows
    /// item50.
    /// </summary>
    [Theory]
    [InlineData(3, "250 coins", "Image/icon/gacha_icon_coin3")]
    [InlineData(4, "10 dias", "Image/icon/gacha_icon_jem1")]
    [InlineData(56, "Evolutionary Orb", "Image/icon/item50")]
    [InlineData(57, "Wood sword", "Image/icon/buki1")]
    [InlineData(121, "Water lord robe", "Image/icon/bougu28")]
    [InlineData(122, "Anti poison bracelet", "Image/icon/acce1")]
    [InlineData(148, "エラー", "Image/common/blank")]
    public void A_treasure_has_a_name_and_a_picture(int index, string name, string sprite) =>
        Assert.Equal((name, sprite), (Drawing().GetTreasureStr(new(index)).En, new Treasure(index).Sprite));

    [Fact]
    public void Treasures_go_to_the_selected_hero_and_a_piece_without_room_is_lost()
    {
        (state.g_selectChar, state.g_townLv[2], state.g_bukiNum[2]) = (2, 26, 50);

        int[] indices = [0, 2, 5, 7, 93, 94, 148];
        // Spreading into an array hands the treasures out here and only once, before the stock is
        // checked.
        int[] lost = [.. indices.Where(index => !Drawing().AddTreasure(new(index)))];

        // The full weapon list turns 93 away. Index 148 adds nothing either, but is not reported
        // as lost.
        Assert.Equal([93], lost);
        Assert.Equal([0, 0, 20000], state.g_coinCnt);
        Assert.Equal((20, 1, 1), (state.g_diaCnt, state.g_itemNum[2, 0], state.g_bouguNum[2]));
    }

    private TreasureControll Drawing(params int[] draws) => new(state, new ScriptedRandom(draws));
}
