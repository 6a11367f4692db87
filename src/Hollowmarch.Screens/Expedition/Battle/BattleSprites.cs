/*
 * Turns battle values into picture paths. Callers count kinds, towns, poses and frames from 0,
 * while the file names count from 1, so the shift is made here alone.
 */
using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The pictures of the mini battle.</summary>
internal static class BattleSprites
{
    public const string Field = "Image/kunren/field";

    /// <summary>
    /// Frames 0 and 1 are the two hops when not facing left, 2 and 3 the same facing left, and 4 is
    /// the defeated monster.
    /// </summary>
    private const int FirstLeftFrame = 2;
    private const int DefeatedFrame = 4;

    public static string CommonMonster => Monster(kind: 0, frame: 0);

    public static string Soldier(int town, SoldierPose pose) => $"Image/kunren/h{town + 1}{(int)pose + 1}";

    /// <summary>
    /// Numbered by the distance from Unarmed in at least two digits, so Unarmed itself gives
    /// attack_effect00.
    /// </summary>
    public static string Effect(int attack) => $"Image/kunren/attack_effect{attack - AttackItems.Unarmed:00}";

    public static string Of(FieldMonster monster)
    {
        // The second half of each timer unit shows the other hop: 2.7 gives 1, while 2.5 still
        // gives 0.
        int hop = monster.Timer % 1 > 0.5f ? 1 : 0;
        // Defeat is tested first, so a monster that is not alive shows one picture whichever way
        // it faces.
        int frame = monster.State != FieldMonsterState.Alive ? DefeatedFrame : monster.FacesLeft ? FirstLeftFrame + hop : hop;
        return Monster(monster.Kind.Number, frame);
    }

    public static string Of(BattleReward reward) => reward switch
    {
        BattleReward.Heiryoku => Icons.Troops,
        BattleReward.Coin => Icons.Coin,
        BattleReward.Chest => "Image/common/btn_icon_box",
        _ => "Image/common/wate_icon_time",
    };

    /// <summary>
    /// Kind 0 in frame 4 gives dm15.
    /// </summary>
    public static string Monster(int kind, int frame) => $"Image/kunren/dm{kind + 1}{frame + 1}";
}
