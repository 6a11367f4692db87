/*
 * Sweeps the item, quest, encounter, monster and treasure tables for rows that are missing,
 * doubled or out of place. It flattens the tables into lists and checks each list against the
 * others: kinds against their index, encounter tables against the quests that name them, drop rows
 * against the drop table. A second test holds lookups just past the end of a table to throwing. A
 * row added to a table means changing the counts here as well.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Tests.Catalogue;

public class TablesTests
{
    [Fact]
    public void No_row_of_any_table_has_slipped()
    {
        IReadOnlyList<ItemInfo>[] goods = [ItemCatalogue.Items, .. ItemCatalogue.SoubiKinds.Select(ItemCatalogue.Gear)];
        Assert.Equal([50, 37, 28, 26], goods.Select(table => table.Count));
        // Lookups go by index, so each row's own kind must equal its place in the list.
        Assert.All(goods, table => Assert.All(table, (row, kind) => Assert.Equal(kind, row.Kind)));
        Assert.All(ItemCatalogue.SoubiKinds, list => Assert.All(ItemCatalogue.Gear(list), row => Assert.Equal(list, row.SoubiKind)));

        // The range runs from -1 to 298, past both ends of the two blocks 0 to 13 and 100 to 214,
        // so a position wrongly accepted beside them is caught.
        int[] positions = [.. Enumerable.Range(-1, 300).Where(QuestControll.Exists)];
        Assert.Equal([.. Enumerable.Range(0, 14), .. Enumerable.Range(100, 115)], positions);
        var quests = Heroes.All.SelectMany(hero => positions.Select(position => QuestControll.Quest(hero, position))).ToList();
        Assert.Equal([.. positions, .. positions, .. positions], quests.Select(quest => quest.Position));
        Assert.Equal(92, EncounterTables.ById.Count);
        // Equality in both directions: each quest names tables that exist, and no table is left
        // without a quest.
        Assert.Equal(
            EncounterTables.ById.Keys.Order(),
            quests.SelectMany(quest => new[] { quest.Tbl1, quest.Tbl2 }).Distinct().Order());

        var monsters = Heroes.All.SelectMany(MonsterControll.Monsters).ToList();
        Assert.All(Heroes.All, hero => Assert.Equal(Enumerable.Range(0, 71), MonsterControll.Monsters(hero).Select(row => row.Kind)));
        Assert.All(monsters, row => Assert.InRange(row.DropRow, 0, TreasureTables.Drops.Count - 1));
        // A kind appears once for each hero; the name, picture and drops may differ between
        // heroes, but rank, value, coins and experience may not.
        Assert.All(
            monsters.GroupBy(row => row.Kind),
            kind => Assert.Single(kind.DistinctBy(row => (row.Rank, row.Value, row.Coin, row.Exp))));
        Assert.All(monsters.GroupBy(row => row.Sprite), picture => Assert.Single(picture.DistinctBy(row => row.Name)));
        Assert.Equal(
            Enumerable.Range(1, 151).Select(n => $"Image/monster/{n}").ToHashSet(),
            monsters.Select(row => row.Sprite).ToHashSet());
        // Encounters stop at kind 62, although the monster lists run on to 70.
        Assert.All(EncounterTables.ById.Values.SelectMany(table => table), entry => Assert.InRange(entry.Kind, 0, 62));

        IEnumerable<int>[] lotteries =
        [
            .. TreasureTables.Drops, .. TreasureTables.Chests, .. TreasureTables.GatyaFree, .. TreasureTables.GatyaDia,
            .. EncounterTables.ById.Values.Select(table => table.Select(entry => entry.Weight)),
        ];
        Assert.Equal(12 + 15 + 92, lotteries.Length);
        // A draw is matched against running sums of the weights, so a row with another total would
        // shift the odds or leave some draws without a result.
        Assert.All(lotteries, weights => Assert.Equal(Lottery.Total, weights.Sum()));

        Text[] texts =
        [
            .. goods.SelectMany(table => table).SelectMany(row => new[] { row.Name, row.Info }),
            .. ItemCatalogue.Items.Take(40).Concat(ItemCatalogue.Gear(SoubiKind.Acce)).Select(row => row.KoukaText),
            .. quests.Select(quest => quest.Name),
            .. quests.OfType<SubQuestInfo>().Select(quest => quest.Serifu),
            .. monsters.SelectMany(row => new[] { row.Name, row.Info }),
        ];
        // One character outside Basic Latin is enough for the Japanese text, while the English
        // must be wholly inside it and not empty, which exposes swapped columns.
        Assert.All(texts, text => Assert.Matches(@"\P{IsBasicLatin}", text.Ja));
        Assert.All(texts, text => Assert.Matches(@"^\p{IsBasicLatin}+$", text.En));
    }

    [Fact]
    public void A_lookup_outside_its_table_throws()
    {
        // ThrowsAny accepts any subclass, so a table may be an array, a list or a dictionary
        // without changing these checks.
        Assert.ThrowsAny<SystemException>(() => QuestControll.Quest(Heroes.Ares, 14));
        Assert.ThrowsAny<SystemException>(() => QuestControll.Quest(Heroes.Count, 0));
        Assert.ThrowsAny<SystemException>(() => MonsterControll.Monster(Heroes.Ares, 71));
        Assert.ThrowsAny<SystemException>(() => ItemCatalogue.Gear(SoubiKind.Acce)[26]);
    }
}
