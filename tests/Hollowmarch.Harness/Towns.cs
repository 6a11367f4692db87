using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Harness;

/// <summary>Towns in the states that tests, shots and benchmarks share.</summary>
public static class Towns
{
    /// <summary>The treasure index of the first weapon of the catalogue.</summary>
    public const int FirstWeapon = 57;

    /// <summary>Goes from the home screen into a hero's town.</summary>
    public static TestGame ToTown(this TestGame game, int town = Heroes.Ares) =>
        game.Do(_ => game.State.g_selectChar = town).Tap("to town").AssertScene(SceneNames.Town);

    public static void OpenAlliances(GameState state) => Array.Fill(state.g_doumeiLv, 1);

    /// <summary>Every town fully grown, with builders at work and every bubble and plate showing.</summary>
    public static void Bustling(GameState state)
    {
        LateGame.SetUp(state);
        foreach (int town in Heroes.All)
        {
            (state.g_updateIndex[town], state.g_updateTimer[town]) = (1, 50000);
            for (int market = 0; market < FacilitySlots.PerKind; market++)
                state.g_marketTmp[town, market] = Treasure.LastIndex - 25 * market;
            foreach (var (kind, points) in new[] { 500, 150, 60, 45, 20, 75, 30 }.Index())
                state.g_kunrenMonsterPoint[town, kind] = points;
        }
    }
}
