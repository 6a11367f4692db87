/*
 * Lays two bars over the battle field, one at the top and one at the bottom, and only reads the
 * battle. The counts, meters and HP colour are lambdas or bindings over the field and its soldier,
 * so they follow the fight without being told of a hit.
 */
using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The monsters left, above the field, and the soldier's HP, below it. Taps pass through both.</summary>
internal sealed class BattleBars : Stack
{
    private const float BarHeight = 150;
    /// <summary>
    /// The last HP shown as low: at 31 the meter is still green, at 30 it is coral.
    /// </summary>
    private const int LowHp = 30;

    public BattleBars(BattleField field, int hero)
    {
        // Taken once, so the bars follow this soldier object for as long as they exist.
        var soldier = field.Soldier;
        Add(new Column(skin: new BoxSkin(Palette.Night))
        {
            new Row(gap: 28, justify: Align.Centre)
            {
                new IconTile(BattleSprites.CommonMonster, 116),
                new Column(gap: 4, justify: Align.Centre)
                {
                    new Row
                    {
                        new Label(BattleTexts.Monster, Styles.Light.At(42).OneLine).Growing(),
                        new Label(() => $"{field.MonstersLeft}/{field.MonsterCount}", Styles.Light.At(42).OneLine),
                    },
                    new Meter(Palette.Coral, () => (field.MonstersLeft, field.MonsterCount)).Tall(36),
                }.Wide(826),
            }.Growing(),
            new Trim(),
        }.Tall(BarHeight).Aligned(y: Align.Start));
        // The level is the soldier's attack, put into a plain string here, so unlike the HP it
        // does not follow later changes.
        Add(new Column(skin: new BoxSkin(Palette.Night))
        {
            new Trim(),
            new Row(gap: 28, justify: Align.Centre)
            {
                new IconTile(Icons.Face(hero), 116),
                new Label($"Lv{soldier.Attack}", Styles.Light.At(48).In(Palette.Butter).Centred.OneLine).Wide(130),
                new Meter(Palette.Grass, () => (soldier.Hp, Soldier.MaxHp)).Sized(442, 30)
                    .Bound(meter => meter.Colour = soldier.Hp > LowHp ? Palette.Grass : Palette.Coral),
                new Label(() => $"{soldier.Hp}/{Soldier.MaxHp}", Styles.Light.At(42).Right.OneLine).Wide(198),
            }.Growing(),
        }.Tall(BarHeight).Aligned(y: Align.End));
    }
}
