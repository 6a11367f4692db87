using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Catalogue;

/// <summary>A place that a hero can be sent: a position on the map or, as a <see cref="SubQuestInfo"/>, a plaza request.</summary>
/// <param name="Floor">The number of floors.</param>
/// <param name="Time">Minutes for each floor.</param>
/// <param name="Heiryoku">Troops for each floor, before reductions.</param>
/// <param name="Tbl1">The encounter table of the first half of the floors.</param>
/// <param name="Tbl2">The encounter table of the second half.</param>
public record QuestInfo(int Hero, int Position, Text Name, int Floor, int Time, int Heiryoku, int Tbl1, int Tbl2)
{
    /// <summary>The number of the boss on the last floor, 1 to 8; 0 for none.</summary>
    public int Boss { get; init; }

    public MonsterInfo? BossMonster => Boss == 0 ? null : MonsterControll.Monster(Hero, MonsterKinds.OfBoss(Boss));
}
