/*
 * Draws the battle and passes hits on to its rules. The field raises MonsterAppeared, Show makes a
 * view for the monster, and a press on that view comes back to OnClickMonster, which asks the
 * field before it plays any sound, flash or flinch. The views dictionary ties each monster to its
 * picture between those two steps.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The mini battle's ground and all that moves on it. Only living monsters take the pointer.</summary>
internal sealed class FieldView : Stack
{
    private const float SoldierSide = 260;

    private readonly BattleField field;
    private readonly Sounds sounds;
    private readonly Dictionary<FieldMonster, MonsterView> views = [];
    private readonly Stack fallen = [];
    private readonly Stack behindSoldier = [];
    private readonly Stack beforeSoldier = [];
    private readonly Stack rewards = [];
    private readonly Image soldier;
    private readonly HitEffects effects;

    public FieldView(SceneContext context, BattleField field)
    {
        (this.field, sounds) = (field, context.Sounds);
        soldier = new Image(() => BattleSprites.Soldier(context.Hero, field.Soldier.Pose)).CentredAt(0, 0, SoldierSide, SoldierSide);
        effects = new HitEffects(BattleSprites.Effect(field.Soldier.Attack));
        // The order is the drawing order, back to front: the fallen lie under everything that
        // still fights, and rewards cover the flashes.
        Add([new Image(BattleSprites.Field), fallen, behindSoldier, soldier, beforeSoldier, effects, rewards]);
        field.MonsterAppeared += Show;
    }

    private void Show(FieldMonster monster)
    {
        // Y grows upwards, so a monster above the centre stands farther off and goes behind the
        // soldier. One at exactly 0 goes in front.
        views[monster] = new MonsterView(monster, () => OnClickMonster(monster));
        (monster.Position.Y > 0 ? behindSoldier : beforeSoldier).Add(views[monster]);
    }

    private void OnClickMonster(FieldMonster monster)
    {
        // The field decides whether the press counts. If not, nothing is heard or seen.
        if (!field.OnClickMonster(monster))
            return;

        sounds.SndSe1Play("cut");
        effects.Flash(monster.Position);
        views[monster].Flinch();

        // The soldier is drawn striking to the right.
        soldier.Mirrored = monster.Position.X < 0;
        if (monster.Reward is { } reward)
        {
            // A reward comes with defeat, so the view goes to the bottom layer, clear of the
            // living.
            fallen.Add(views[monster]);
            rewards.Add(new RewardIcon(monster, reward));
        }
    }
}
