/*
 * Shows one monster by reading its state and position through bindings, and reports presses
 * through onHit. Update swells the picture back to full size after it appears or flinches, and
 * takes the view out of its parent once the monster is gone.
 */
using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Screens.Expedition;

/// <summary>A monster of the mini battle. While it lives, the whole of its picture takes a hit as the button goes down.</summary>
internal sealed class MonsterView : Pressable
{
    private const float AppearingScale = 0.5f;
    private const float FlinchScale = 0.75f;
    private const float SwellPerSecond = 2.5f;
    private const float FadeSeconds = 0.3f;

    /// <summary>
    /// Indexed by the kind's number, 0 to 6, so a new kind needs an entry here.
    /// </summary>
    private static readonly float[] SideByKind = [170, 170, 170, 180, 180, 200, 280];

    private readonly FieldMonster monster;

    public MonsterView(FieldMonster monster, Action onHit) : base(onHit)
    {
        (this.monster, Name, FiresOnPress, Scale) = (monster, "monster", true, AppearingScale);
        float side = SideByKind[monster.Kind.Number];
        Add(new Image(() => BattleSprites.Of(monster)));
        Bind(() =>
        {
            this.CentredAt(monster.Position.X, monster.Position.Y, side, side);
            TakesPointer = monster.State == FieldMonsterState.Alive;
            // A defeated monster stays opaque until its last 0.3 seconds. With 0.15 seconds left,
            // Alpha is 0.15 / 0.3 = 0.5.
            Alpha = TakesPointer ? 1 : Math.Min(1, (FieldMonster.DefeatSeconds - monster.Timer) / FadeSeconds);
        });
    }

    public void Flinch() => Scale = FlinchScale;

    protected override void Update(float seconds)
    {
        // Growing from 0.5 on appearing takes 0.2 seconds, and from 0.75 after a flinch 0.1.
        Scale = Math.Min(1, Scale + seconds * SwellPerSecond);
        if (monster.State == FieldMonsterState.Gone)
            Parent?.Remove(this);
    }
}
