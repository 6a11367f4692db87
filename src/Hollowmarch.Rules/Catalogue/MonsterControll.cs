using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Catalogue;

/// <summary>Every hero's monsters, and the draw of the one that is met. A hero or kind outside the tables throws.</summary>
public static class MonsterControll
{
    private static readonly ByHero<IReadOnlyList<MonsterInfo>> Catalogues = new(
        Catalogue(Heroes.Ares, AresMonsterTable.Rows),
        Catalogue(Heroes.Leon, LeonMonsterTable.Rows),
        Catalogue(Heroes.Ellis, EllisMonsterTable.Rows));

    /// <summary>The hero's monsters by kind.</summary>
    public static IReadOnlyList<MonsterInfo> Monsters(int hero) => Catalogues[hero];

    public static MonsterInfo Monster(int hero, int kind) => Monsters(hero)[kind];

    /// <summary>Draws the monster met on a floor of the quest, counted from 0.</summary>
    public static MonsterInfo LotMonsterKind(this QuestInfo quest, int floor, Random random)
    {
        var table = EncounterTables.ById[floor < quest.Floor / 2 ? quest.Tbl1 : quest.Tbl2];
        return Monster(quest.Hero, random.Draw(table, entry => entry.Weight).Kind);
    }

    private static MonsterInfo[] Catalogue(int hero, IEnumerable<MonsterInfo> own) =>
    [
        .. SharedMonsterTable.Rows.Concat(own)
            .OrderBy(row => row.Kind)
            .Select(row => row with { Sprite = $"Image/monster/{Picture(hero, row.Kind) + 1}" }),
    ];

    // Pictures follow the kinds, with a block for each hero wherever the regions differ.
    // Six of the Evil castle's monsters are the regions' kinds 49 and 50 again and share their pictures.
    private static int Picture(int hero, int kind) => kind + kind switch
    {
        0 => 0,
        <= 7 => 7 * hero,
        <= 9 => 14,
        <= 18 => 14 + 9 * hero,
        <= 21 => 32,
        <= 29 => 32 + 8 * hero,
        <= 36 => 48,
        <= 44 => 48 + 8 * hero,
        <= 46 => 64,
        <= 50 => 64 + 6 * hero,
        <= 52 => 64,
        <= 54 => 60,
        <= 56 => 66,
        <= 58 => 62,
        <= 60 => 68,
        <= 62 => 64,
        <= 69 => 66 + 7 * hero,
        _ => 80,
    };
}
