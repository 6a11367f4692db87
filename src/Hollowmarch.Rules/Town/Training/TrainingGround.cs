using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Town;

/// <summary>The selected town's training ground: its monsters, and the food that raises them.</summary>
public sealed class TrainingGround(GameState state, ItemDataControll items)
{
    /// <summary>With less room than this in a list, a training's chests may not all fit.</summary>
    private const int AmpleRoom = 10;

    private static readonly int[] FoodPoints = [1, 2, 5, 10, 20];

    /// <summary>The item kinds that raise a monster, weakest first.</summary>
    public static IEnumerable<int> Foods => Enumerable.Range(ItemKinds.ITEM_NUM_MONSTER1, FoodPoints.Length);

    public float SecondsLeft => state.g_kunrenTimer[Town];

    /// <summary>There is no training until the commonest monster is released.</summary>
    public bool IsOpen => Monster(0).IsReleased;

    public bool IsReady => IsOpen && SecondsLeft <= 0;

    /// <summary>The hero's lists that may overflow with what a training brings.</summary>
    public IReadOnlyList<SoubiKind> CrowdedLists => [.. ItemCatalogue.SoubiKinds.Where(list => items.Gear(Town, list).Room < AmpleRoom)];

    private int Town => state.g_selectChar;

    public static int GetMonsterItemPoint(int food) => FoodPoints[food - ItemKinds.ITEM_NUM_MONSTER1];

    public TrainingMonster Monster(int kind) => TrainingMonster.Of(state, Town, kind);

    /// <summary>Copies that the hero carries are kept for the quest.</summary>
    public bool HasSpare(int food) => items.SpareCount(Town, food) > 0;

    /// <summary>Uses up one of the food. False, with nothing changed, if none is spare or the monster cannot be raised.</summary>
    public bool Feed(int kind, int food)
    {
        if (!HasSpare(food) || Monster(kind) is { IsReleased: false } or { IsAtMax: true })
            return false;

        items.DecItem(Town, food);
        state.g_kunrenMonsterPoint[Town, kind] += GetMonsterItemPoint(food);
        return true;
    }
}
