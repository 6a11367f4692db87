/*
 * Checks the record of met monsters, which is kept as one bit for each kind in three words per
 * hero and read back as a list with null where a kind is not yet found.
 */
using Hollowmarch.Rules.Catalogue;

namespace Hollowmarch.Rules.Tests.Catalogue;

public class BestiaryTests
{
    private readonly GameState state = new();

    [Fact]
    public void A_monster_is_found_only_for_the_hero_who_met_it()
    {
        var bestiary = new Bestiary(state);

        bestiary.MarkMet(Heroes.Leon, 31);
        bestiary.MarkMet(Heroes.Leon, 65);

        // Kind 31 is the top bit of the first word, which makes it int.MinValue; kind 65 is bit 65
        // - 64 = 1 of the third word, which makes it 2.
        Assert.Equal((int.MinValue, 0, 2), (state.g_monsterFlag1[1], state.g_monsterFlag2[1], state.g_monsterFlag3[1]));
        Assert.Equal([31, 65], bestiary.Entries(Heroes.Leon).OfType<MonsterInfo>().Select(monster => monster.Kind));
        Assert.All(bestiary.Entries(Heroes.Ares), Assert.Null);
    }

    [Fact]
    public void With_every_bit_set_the_last_nine_entries_stay_unfound()
    {
        state.g_monsterFlag1[2] = state.g_monsterFlag2[2] = state.g_monsterFlag3[2] = -1;

        Assert.Equal(
            [50, 59, 60, 63, 64, 65, 66, 67, 69, 70, .. new int?[9]],
            new Bestiary(state).Entries(Heroes.Ellis).Skip(50).Select(monster => monster?.Kind));
    }
}
