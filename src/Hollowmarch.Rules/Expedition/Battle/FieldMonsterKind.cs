namespace Hollowmarch.Rules.Expedition;

/// <summary>One of the seven monsters of the mini battle.</summary>
/// <param name="Atk">The damage of one strike.</param>
/// <param name="Crosses">Whether it only runs across the field instead of walking up to the soldier.</param>
/// <param name="RewardWeights">The chances of troops, coin and a chest in a training.</param>
public sealed record FieldMonsterKind(
    int Number, int Hp, int Atk, bool Crosses, int Heiryoku, int Coin, int ChestGrade, IReadOnlyList<int> RewardWeights)
{
    public static IReadOnlyList<FieldMonsterKind> All { get; } =
    [
        new(0, Hp: 2, Atk: 10, Crosses: false, Heiryoku: 10, Coin: 10, ChestGrade: 1, [4500, 4500, 1000]),
        new(1, Hp: 3, Atk: 10, Crosses: true, Heiryoku: 200, Coin: 250, ChestGrade: 2, [0, 9000, 1000]),
        new(2, Hp: 3, Atk: 10, Crosses: true, Heiryoku: 200, Coin: 250, ChestGrade: 2, [7500, 0, 2500]),
        new(3, Hp: 4, Atk: 20, Crosses: false, Heiryoku: 500, Coin: 1000, ChestGrade: 3, [0, 9000, 1000]),
        new(4, Hp: 4, Atk: 20, Crosses: false, Heiryoku: 500, Coin: 1000, ChestGrade: 3, [7500, 0, 2500]),
        new(5, Hp: 5, Atk: 20, Crosses: true, Heiryoku: 2000, Coin: 5000, ChestGrade: 4, [0, 7500, 2500]),
        new(6, Hp: 12, Atk: 50, Crosses: false, Heiryoku: 2000, Coin: 5000, ChestGrade: 5, [4500, 4500, 1000]),
    ];
}
