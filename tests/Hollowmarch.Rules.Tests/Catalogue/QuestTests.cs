/*
 * Looks up quests, their givers, monsters and bosses in the fixed tables and compares single rows
 * with known values. The rows are chosen where a table or a range changes, so an index that is off
 * by one shows.
 */
using Hollowmarch.Rules.Catalogue;

namespace Hollowmarch.Rules.Tests.Catalogue;

public class QuestTests
{
    [Theory]
    [InlineData(0, 0, 10, 20, "a cave")]
    [InlineData(10, 1, 10, 21, "ruins")]
    [InlineData(62, 2, 12, 22, "Monsters are advancing")]
    [InlineData(105, 3, 11, 23, "Powerful")]
    public void A_request_has_a_giver_and_a_text_by_rank_and_length(int id, int ares, int leon, int ellis, string says)
    {
        Assert.Equal([ares, leon, ellis], Heroes.All.Select(hero => QuestControll.SubQuest(hero, id).Char));
        Assert.Contains(says, QuestControll.SubQuest(Heroes.Leon, id).Serifu.En);
    }

    /// <summary>
    /// The draw stays at 2999 while the floor moves by one, from 4 to 5 for Ares and from 6 to 7
    /// for Leon, so the changed monster comes from the floor alone.
    /// </summary>
    [Theory]
    [InlineData(Heroes.Ares, 0, 4, 2999, "ZedoDivu")]
    [InlineData(Heroes.Ares, 0, 5, 2999, "Goblin")]
    [InlineData(Heroes.Leon, 3, 6, 2999, "Mud hand")]
    [InlineData(Heroes.Leon, 3, 7, 2999, "Sand golem")]
    [InlineData(Heroes.Ellis, 13, 29, 0, "Light guardian")]
    [InlineData(Heroes.Ellis, 194, 19, 0, "Hellworm")]
    public void The_monster_met_depends_on_the_hero_and_the_floor(int hero, int position, int floor, int draw, string name) =>
        Assert.Equal(name, QuestControll.Quest(hero, position).LotMonsterKind(floor, new ScriptedRandom(draw)).Name.En);

    [Fact]
    public void The_Chimera_Queen_pays_like_the_other_sixth_bosses()
    {
        var boss = QuestControll.Quest(Heroes.Ellis, 10).BossMonster!;

        Assert.Equal(("Chimera Queen", 5000, 5000, 0), (boss.Name.En, boss.Coin, boss.Exp, boss.DropRow));
    }
}
