/*
 * Plays single quest minutes with scripted draws and checks what an encounter logs and leaves in
 * the state. The draws follow the course of the minute: encounter, avoidance, monster, then
 * partners if there are any, damage, escape or status attack, and chest. A draw is made only when
 * its step is reached, so the length of a list is part of the test, since Outing.Minute requires
 * all of it to be used. The last tests check the damage table directly.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Expedition;
using static Hollowmarch.Rules.Expedition.LogKind;
using static Hollowmarch.Rules.Tests.Expedition.Draws;
using static Hollowmarch.Rules.Tests.Expedition.Outing;

namespace Hollowmarch.Rules.Tests.Expedition;

public class EncounterTests
{
    private const int Savannah = 4;

    // The draws that pick these monsters on the first floor of the first fort, and of the savannah
    private const int Slime = 0;
    private const int Snake = 7500;
    private const int FirePuma = 6000;
    private const int Wallet = 6500;

    private readonly Outing outing = new();

    private GameState State => outing.State;

    /// <summary>
    /// The values 500 and 100 act in thousandths: 7 coins fit 5 raised by half and rounded down,
    /// and 11 experience fits 10 raised by a tenth. The 1 in the BattleEnd entry marks the chest.
    /// </summary>
    [Fact]
    public void A_win_pays_with_its_bonuses_and_may_leave_a_chest()
    {
        outing.Start();
        (State.g_listCoinUp[Hero], State.g_listExpUp[Hero]) = (500, 100);

        Assert.Equal([(MonsterMet, 0, 0), (LogKind.BattleEnd, 291, 1)], outing.Minute(Encounter, No, Slime, Hardest, ChestDrops, 0));
        Assert.Equal((7, 11, 4), (State.g_listCoin[Hero], State.g_listExp[Hero], State.g_listEncount[Hero]));
        Assert.Equal(new Chest(1, new(7)), Assert.Single(outing.ComeBack().Chests));
        Assert.True(new Bestiary(State).HasMet(Hero, 0));
    }

    /// <summary>
    /// Nine chests are already held. The first chest draw misses, 499 passes the 500 chance of a
    /// second try, and that brings the tenth. The next win stops after the damage draw, as no chest
    /// is drawn for any more.
    /// </summary>
    [Fact]
    public void The_drop_effect_gives_a_second_try_and_the_eleventh_chest_is_never_drawn()
    {
        outing.Start();
        (State.g_listDropUp[Hero], State.g_listTreasurePnt[Hero]) = (500, 9);

        Assert.Equal(
            [(DropUp, 299, 0), (LogKind.BattleEnd, 299, 1)],
            outing.Minute(Encounter, No, Slime, Lightest, NoChest, 499, ChestDrops, 0)[1..]);
        Assert.Equal((LogKind.BattleEnd, 298, 0), outing.Minute(Encounter, No, Slime, Lightest)[^1]);
    }

    /// <summary>
    /// Draw 199 is below the avoidance of 200, and 200 is not. Partners are then asked in turn at
    /// 300 in a thousand: 299 wins for the first, while 300 fails and passes the fight to the
    /// second.
    /// </summary>
    [Fact]
    public void An_avoided_encounter_or_a_partners_win_costs_and_pays_nothing()
    {
        outing.Start(partners: Partners.Leon | Partners.Ellis);
        State.g_listEncountDown[Hero] = 200;

        Assert.Equal([(EncounterAvoided, 300, 0)], outing.Minute(Encounter, 199));
        Assert.Equal([(MonsterMet, 0, 0), (AllyWon, 2, 0)], outing.Minute(Encounter, 200, Slime, 299));
        Assert.Equal([(MonsterMet, 0, 0), (AllyWon, 3, 0)], outing.Minute(Encounter, 200, Slime, 300, 299));
        Assert.Equal((300, 0, 2), (outing.Hp, State.g_listExp[Hero], State.g_listEncount[Hero]));
    }

    /// <summary>
    /// The draw after the damage decides the escape: 49 gets away, 50 in the next test does not.
    /// </summary>
    [Fact]
    public void A_monster_that_escapes_has_dealt_its_damage_and_pays_nothing()
    {
        Assert.Equal((LogKind.BattleEnd, 299, 15), outing.Start(Savannah).Minute(Encounter, No, Wallet, Lightest, 49)[^1]);
        Assert.Equal((0, 0), (State.g_listCoin[Hero], State.g_kunrenMonsterPoint[Hero, 1]));
    }

    [Theory]
    [InlineData(9, 10)]
    [InlineData(10, 10)]
    public void Wins_count_for_the_training_ground_only_until_the_monster_is_released(int before, int after)
    {
        State.g_kunrenMonsterPoint[Hero, 1] = before;

        outing.Start(Savannah).Minute(Encounter, No, Wallet, Lightest, 50, NoChest, No);

        Assert.Equal([0, after, 0, 0, 0, 0, 0], State.g_kunrenMonsterPoint.Row(Hero));
    }

    /// <summary>
    /// Both rows draw the lightest damage, so the gap between 3 and 16 HP lost comes from the
    /// corrected power alone. The last number of the correction entry is 1 for a gain and 0 for a
    /// loss.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 10, 1, 297)]
    [InlineData(50, 100, 5, 0, 284)]
    public void Elements_correct_the_power_of_the_fight(int water, int wind, int percent, int bonus, int hp)
    {
        outing.Start(Savannah);
        (State.g_listZokuseiWater[Hero], State.g_listZokuseiWind[Hero]) = (water, wind);

        Assert.Equal(
            [(LogKind.ElementCorrection, percent, bonus), (LogKind.BattleEnd, hp, 0)],
            outing.Minute(Encounter, No, FirePuma, Lightest, NoChest, No)[1..]);
    }

    [Fact]
    public void A_status_attack_is_missed_then_avoided_then_cured_and_only_then_suffered()
    {
        outing.Carrying(10, 5).Start();
        State.g_listEncount[Hero] = 9;
        (State.g_listKaihiPoison[Hero], State.g_listKaihiAllDown[Hero]) = (800, 100);
        (State.g_listKaifukuPoison[Hero], State.g_listKaifukuAllDown[Hero]) = (300, 500);

        // Draw 50 brings no status attack and 49 does. The poison avoidance of 800 is tried first,
        // then the general one of 100, and each needs a lower draw. Item 5 is used before item 10
        // although it sits in the later slot. With both gone, the two recovery effects only soften
        // the loss, to 4 points of power.
        Assert.Empty(Bite(50));
        Assert.Equal([(StatusAvoided, 298, 1)], Bite(49, 799));
        Assert.Equal([(StatusAvoided, 297, 1)], Bite(49, 800, 99));
        Assert.Equal([(LogKind.StatusAttack, 1, 0), (ItemUsed, 5, 0)], Bite(49, 800, 100));
        Assert.Equal([(LogKind.StatusAttack, 1, 0), (ItemUsed, 10, 0)], Bite(49, 800, 100));
        Assert.Equal(BarePower, State.g_questSentoRyoku[Hero]);

        Assert.Equal([(LogKind.StatusAttack, 1, 0), (StatusRecovered, 30, 1), (StatusRecovered, 50, 1)], Bite(49, 800, 100));
        Assert.Equal(BarePower - 4, State.g_questSentoRyoku[Hero]);

        (LogKind, int, int)[] Bite(params int[] draws) => outing.Minute([Encounter, No, Snake, Lightest, .. draws, NoChest, No])[1..^1];
    }

    [Fact]
    public void After_a_fight_each_fruit_is_eaten_only_if_none_of_it_is_wasted()
    {
        // The fight costs 1 HP and leaves 50. Fruits 0 and 1 together restore 150, whatever their
        // slots, and fruit 2 is kept because it would heal more than the 100 HP still missing.
        outing.Carrying(2, 1, 0).Start().Hp = 51;

        Assert.Equal([(ItemUsed, 0, 0), (ItemUsed, 1, 0)], outing.Minute(Encounter, No, Slime, Lightest, NoChest, No)[2..]);
        Assert.Equal(200, outing.Hp);
    }

    /// <summary>
    /// The amulet works without a draw, and the armour then needs a draw below 300. The fruit
    /// carried along is not eaten in any of the three falls. The running request fails together
    /// with the quest.
    /// </summary>
    [Fact]
    public void A_fallen_hero_is_revived_by_an_amulet_then_by_armour_and_else_comes_home_with_one_hp()
    {
        State.g_subQuestState[Hero, 3] = SubQuestState.Running;
        outing.Carrying(0, 31).Start(position: 102);
        State.g_listFkt[Hero] = 300;

        Assert.Equal([(ItemUsed, 31, 0)], Fall());
        Assert.Equal(200, outing.Hp);
        Assert.Equal([(GearEffect, 13, 0)], Fall(299));
        Assert.Equal(100, outing.Hp);
        Assert.Equal([(QuestEnd, 0, 0)], Fall(300));
        Assert.Equal((1, MapState.Failed, SubQuestState.Failed), (outing.Hp, State.g_mapState[Hero], State.g_subQuestState[Hero, 3]));

        (LogKind, int, int)[] Fall(params int[] draws)
        {
            // The hardest draw deals exactly 9 here, so 9 HP is just enough to fall.
            outing.Hp = 9;
            return outing.Minute([Encounter, No, Slime, Hardest, .. draws])[2..];
        }
    }

    /// <summary>
    /// Row 20 is the near-even middle, and its edges differ: a monster ahead by exactly 1 percent
    /// still falls in it, but a hero ahead by 1 percent is already in row 21. Twice the power marks
    /// the outer edge on both sides.
    /// </summary>
    [Theory]
    [InlineData(100, 201, 0)]
    [InlineData(100, 200, 1)]
    [InlineData(1000, 1011, 19)]
    [InlineData(1000, 1010, 20)]
    [InlineData(1009, 1000, 20)]
    [InlineData(1010, 1000, 21)]
    [InlineData(199, 100, 39)]
    [InlineData(200, 100, 40)]
    public void The_ratio_of_the_powers_picks_the_damage_row(int hero, int monster, int row) =>
        Assert.Equal(row, BattleDamage.RowOf(hero, monster));

    [Fact]
    public void Damage_runs_from_five_times_the_level_down_to_a_twentieth()
    {
        // Weights that did not add up to the total would leave draws without a row entry or
        // entries out of reach.
        Assert.All(BattleDamage.Rows, row => Assert.Equal(Lottery.Total, row.Weights.Sum()));
        Assert.Equal(200, new ScriptedRandom(Hardest).CalcBattleDamage(level: 40, heroPower: 0, monsterPower: 100));
        Assert.Equal(2, new ScriptedRandom(Lightest).CalcBattleDamage(level: 40, heroPower: 900, monsterPower: 100));
    }
}
