/*
 * Covers trade between the three towns: who the partner is, what it asks for, why a cargo is
 * refused, and what a trade does to stocks, alliance levels and stories. The post and the free
 * choice work on one shared GameState, so a test prepares stock there, lets the choice or the
 * request make a Cargo, and passes it to Refuse or KouekiDecProc. Ares is the sender unless a test
 * selects another town. A trade starts a timer, and a second one in the same test has to clear it
 * first.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Story;
using Hollowmarch.Rules.Tests.Items;
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Rules.Tests.Town;

public class TradeTests
{
    private readonly GameState state = EmptyHanded.State();
    private readonly ItemDataControll items;
    private readonly TradingPost post;
    private readonly FreeChoice choice;

    public TradeTests()
    {
        // The two draws serve the item requests in order: 0 for the first one and 9999 for the one
        // after a trade.
        var random = new ScriptedRandom(0, 9999);
        Array.Fill(state.g_doumeiLv, 1);
        items = new ItemDataControll(state, random);
        post = new TradingPost(state, items, random);
        choice = new FreeChoice(state, items);
    }

    /// <summary>
    /// The cycle picks one of the two other towns, the lower index first. The pair is town +
    /// partner - 1, so that both directions share one alliance: 1 to 2 and 2 to 1 both give pair 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(0, 1, 2, 1)]
    [InlineData(1, 0, 0, 0)]
    [InlineData(1, 1, 2, 2)]
    [InlineData(2, 0, 0, 1)]
    [InlineData(2, 1, 1, 2)]
    public void Goods_go_to_the_partner_and_points_to_their_pair_and_then_the_post_rests(int town, int cycle, int partner, int pair)
    {
        (state.g_selectChar, state.g_kouekiCycle[town], state.g_coinCnt[town]) = (town, cycle, 140);
        // Half of the 140 coins is sent, so the second attempt is still covered by the stock and
        // can fail only because the post is resting.
        var cargo = new Cargo(KouekiKind.Coin, 70);

        Assert.Equal(new TradeReceipt(cargo, partner, Points: 1, IsLevelUp: true), post.KouekiDecProc(cargo));
        Assert.Null(post.KouekiDecProc(cargo));
        Assert.Equal((70, 70, 2), (state.g_coinCnt[town], state.g_coinCnt[partner], state.g_doumeiLv[pair]));
        // The three town indices add up to 3, so 3 - town - partner is the town that was left out,
        // and it is the partner next time.
        Assert.Equal((43200, 3 - town - partner), (post.SecondsLeft, post.Partner));
    }

    [Theory]
    [InlineData(Heroes.Leon, "500 troops")]
    [InlineData(Heroes.Ellis, "800 coins")]
    public void The_partners_level_sets_the_size_of_its_request(int town, string request)
    {
        (state.g_selectChar, state.g_townLv[Heroes.Ares]) = (town, 5);

        // Both towns are at cycle 0 and so face Ares, whose level 5 sets the amount. What is asked
        // for still differs between the two senders.
        Assert.Equal(request, post.Request().Name.En);
    }

    [Fact]
    public void An_item_is_asked_for_until_a_trade_and_the_next_is_drawn_for_the_new_partner()
    {
        (state.g_townLv[Heroes.Ellis], state.g_itemNum[Heroes.Ares, 0]) = (27, 2);
        // Two equal answers show that the request is kept: a second draw would have used up the
        // 9999 and named another item.
        Assert.Equal(post.Request(), post.Request());

        post.KouekiDecProc(post.Request());

        Assert.Equal((1, 1), (items.ItemCount(Heroes.Ares, 0), items.ItemCount(Heroes.Leon, 0)));
        // The new partner is Ellis, and the draw of 9999 at her level 27 gives kind 49.
        Assert.Equal(49, post.Request().Content?.Info.Kind);
    }

    /// <summary>
    /// A level needs as many points as its number, and a trade earns 1 point, or 2 if it was
    /// requested. From level 29 with 28 points, 28 + 2 - 29 leaves 1 at level 30. With 5 points at
    /// level 1, 5 + 1 - 1 leaves 5, enough for more levels, yet one trade gives one. At level 30
    /// the points stay as they are.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, 2, 1)]
    [InlineData(1, 5, false, 2, 5)]
    [InlineData(5, 2, true, 5, 4)]
    [InlineData(29, 28, true, 30, 1)]
    [InlineData(30, 1, true, 30, 1)]
    public void A_trade_raises_an_alliance_by_one_level_at_most(int level, int points, bool isRequested, int levelAfter, int pointsAfter)
    {
        (state.g_doumeiLv[0], state.g_kouekiCnt[0]) = (level, points);

        SendOneTroop(isRequested);

        Assert.Equal((levelAfter, pointsAfter), (state.g_doumeiLv[0], state.g_kouekiCnt[0]));
    }

    /// <summary>
    /// The marks are levels 10, 20 and 30, for Ares, Leon and Ellis. The other two alliances must
    /// have reached the mark already, and the marks at 20 and 30 also need the cleared quest.
    /// </summary>
    [Theory]
    [InlineData(10, 10, false, Heroes.Ares)]
    [InlineData(10, 9, false, null)]
    [InlineData(11, 11, false, null)]
    [InlineData(20, 25, false, null)]
    [InlineData(20, 25, true, Heroes.Leon)]
    [InlineData(30, 30, true, Heroes.Ellis)]
    public void The_last_alliance_to_reach_a_mark_opens_the_next_heros_story(int reached, int others, bool isQuestCleared, int? hero)
    {
        // Pair 0 is then placed one trade short of the mark. For 10 that is level 9 with 8 points,
        // and the unrequested troop brings the ninth.
        Array.Fill(state.g_doumeiLv, others);
        Array.Fill(state.g_storyFlag, isQuestCleared ? StoryFlags.Quest13Cleared : StoryFlags.None);
        (state.g_doumeiLv[0], state.g_kouekiCnt[0]) = (reached - 1, reached - 2);

        SendOneTroop(isRequested: false);

        Assert.Equal(Heroes.All.Select(each => each == hero ? 0x60 : 0), state.g_storyCoutionFlag1);
    }

    [Fact]
    public void A_piece_arrives_as_it_left_and_cannot_be_sent_twice()
    {
        var heirloom = new SoubiData { Kind = 3, Kyoka = 9, IsLocked = true };
        GiveWeapons(heirloom, new SoubiData { Kind = 1 }, new SoubiData { Kind = 2 });
        // The worn piece is in row 2, behind the one that is sent, so its index has to follow when
        // the rows close up.
        state.g_soubiIndex[Heroes.Ares, 0] = 2;
        choice.ChooseKind(KouekiKind.Buki);
        var cargo = choice.Cargo;

        post.KouekiDecProc(cargo);
        // With the timer cleared, the rest cannot explain the second refusal. Row 0 now holds the
        // piece of kind 1, which the old cargo must not take along.
        state.g_kouekiTimer[Heroes.Ares] = 0;

        Assert.Null(post.KouekiDecProc(cargo));
        Assert.Equal(heirloom, items.Gear(Heroes.Leon, SoubiKind.Buki).Single().Data);
        Assert.Equal([2, 1, 0], state.g_bukiNum);
        // The same piece is still worn: it moved from row 2 to row 1.
        Assert.Equal(1, items.Gear(Heroes.Ares, SoubiKind.Buki).WornRow);
    }

    [Fact]
    public void Gear_has_to_be_owned_and_not_worn_and_the_partner_needs_room()
    {
        choice.ChooseKind(KouekiKind.Buki);
        Assert.Equal((TradeRefusal.NoneOfTheKind, Text.Empty), (post.Refuse(choice.Cargo), choice.Cargo.Name));

        GiveWeapons(default, default);
        (state.g_soubiIndex[Heroes.Ares, 0], state.g_bukiNum[Heroes.Leon]) = (0, SoubiList.Capacity);
        // Leon's list is full here too, so this also fixes the order of the checks: a worn piece
        // is reported before a full partner.
        choice.ChooseRow(0);
        Assert.Equal(TradeRefusal.Equipped, post.Refuse(choice.Cargo));

        choice.ChooseRow(1);
        Assert.Equal(TradeRefusal.PartnerFull, post.Refuse(choice.Cargo));
    }

    /// <summary>
    /// The request is for item 0, from the draw of 0, and the same item sits in a slot. One copy is
    /// therefore the carried one, and a second is needed to trade.
    /// </summary>
    [Theory]
    [InlineData(0, 0, TradeRefusal.NoneOfTheKind)]
    [InlineData(0, 1, TradeRefusal.NotHeld)]
    [InlineData(1, 0, TradeRefusal.Equipped)]
    [InlineData(2, 0, null)]
    public void An_item_needs_a_copy_besides_the_carried_one(int held, int otherItems, TradeRefusal? refusal)
    {
        (state.g_itemNum[Heroes.Ares, 0], state.g_itemNum[Heroes.Ares, 1]) = (held, otherItems);
        state.g_soubiIndex[Heroes.Ares, (int)SoubiSlot.Item2] = 0;

        Assert.Equal(refusal, post.Refuse(post.Request()));
    }

    [Theory]
    [InlineData(0, TradeRefusal.NoAmount)]
    [InlineData(50, null)]
    [InlineData(51, TradeRefusal.NotEnough)]
    public void A_town_can_send_all_its_troops_but_not_none_or_more(int amount, TradeRefusal? refusal)
    {
        state.g_heiryokuCnt[Heroes.Ares] = 50;

        Assert.Equal(refusal, post.Refuse(new Cargo(KouekiKind.Heiryoku, amount)));
    }

    [Fact]
    public void The_choice_is_reset_only_when_its_row_holds_something_else()
    {
        (state.g_itemNum[Heroes.Ares, 2], state.g_itemNum[Heroes.Ares, 8]) = (1, 1);
        choice.ChooseKind(KouekiKind.Item);
        choice.ChooseRow(1);

        // Another copy of 8 changes a count but no row, so row 1 still holds 8.
        items.AddItem(Heroes.Ares, 8);
        choice.ResetIfMoved();
        Assert.Equal(8, choice.Cargo.Content?.Info.Kind);

        // Item 5 sorts in between 2 and 8 and takes row 1. The choice then falls back to the first
        // row, which holds 2.
        items.AddItem(Heroes.Ares, 5);
        choice.ResetIfMoved();
        Assert.Equal(2, choice.Cargo.Content?.Info.Kind);
    }

    [Fact]
    public void An_amount_has_seven_digits_at_most()
    {
        // Dropping a digit when there is none must do no harm to the digits that follow.
        choice.DropDigit();

        Assert.Equal(7, Enumerable.Repeat(9, 8).Count(choice.AppendDigit));
        Assert.Equal(9_999_999, choice.Amount);
    }

    /// <summary>
    /// Sends from Ares exactly the one troop it puts there. The check for a receipt matters to
    /// callers that expect no change, as at level 30, because a refused trade would look the same.
    /// </summary>
    private void SendOneTroop(bool isRequested)
    {
        state.g_heiryokuCnt[Heroes.Ares] = 1;
        Assert.NotNull(post.KouekiDecProc(new Cargo(KouekiKind.Heiryoku, 1) { IsRequested = isRequested }));
    }

    /// <summary>
    /// The pieces take rows in the order given, which the tests rely on when they name a row.
    /// </summary>
    private void GiveWeapons(params SoubiData[] pieces)
    {
        foreach (var piece in pieces)
            items.AddSoubiData(Heroes.Ares, SoubiKind.Buki, piece);
    }
}
