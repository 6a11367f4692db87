using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Town;

/// <summary>One of the training ground's seven kinds of monster, as far as a town's points have raised it.</summary>
public readonly record struct TrainingMonster(int Kind, int Points)
{
    private static readonly Text[] Names =
    [
        new("プニプニ", "ZedoDivu"),
        new("おさいふプニプニ", "Wallet ZedoDivu"),
        new("どろぼうプニプニ", "Thief ZedoDivu"),
        new("ゴールドプニプニ", "Gold ZedoDivu"),
        new("海賊プニプニ", "Pirate ZedoDivu"),
        new("トレジャープニプニ", "Treasure ZedoDivu"),
        new("パワープニプニ", "Power ZedoDivu"),
    ];

    // By level, from 1. Of every other kind there are as many as its level.
    private static readonly int[] CommonHeadCounts = [10, 15, 20, 25, 30, 35, 40, 45, 50, 60];

    public Text Name => Names[Kind];

    /// <summary>The picture of its wild counterpart, which is the same in every region.</summary>
    public string Sprite => MonsterControll.Monster(Heroes.Ares, MonsterKinds.Training[Kind]).Sprite;

    public int Level => TrainingLevels.GetKunrenMonsterLv(Kind, Points);

    public bool IsReleased => Level > 0;

    public bool IsAtMax => Level == TrainingLevels.MaxLevel;

    /// <summary>How many come to a training; none until it is released.</summary>
    public int HeadCount => Kind == 0 && IsReleased ? CommonHeadCounts[Level - 1] : Level;

    /// <summary>The points gathered within its level, and those that the level takes; null at the highest level.</summary>
    public (int Gathered, int Needed)? Progress => IsAtMax ? null : (Points - Enumerable.Range(0, Level).Sum(Step), Step(Level));

    public int PointsToNextLevel => Progress is var (gathered, needed) ? needed - gathered : 0;

    public static TrainingMonster Of(GameState state, int town, int kind) => new(kind, state.g_kunrenMonsterPoint[town, kind]);

    public static IEnumerable<TrainingMonster> All(GameState state, int town) =>
        Enumerable.Range(0, TrainingLevels.KindCount).Select(kind => Of(state, town, kind));

    private int Step(int level) => TrainingLevels.GetKunrenMonsterLvUpPoint(Kind, level);
}
