namespace Hollowmarch.Rules.Expedition;

/// <summary>The town's soldier, who stands in the middle of the mini battle's field.</summary>
public sealed class Soldier(int attack)
{
    public const int MaxHp = 100;

    private const float PoseSeconds = 0.4f;

    private float poseTimer;

    /// <summary>The damage of one tap.</summary>
    public int Attack => attack;

    public int Hp { get; private set; } = MaxHp;

    public bool IsStanding => Hp > 0;

    public SoldierPose Pose { get; private set; }

    internal void Step(float seconds)
    {
        poseTimer -= seconds;
        if (poseTimer <= 0 && IsStanding)
            Pose = SoldierPose.Ready;
    }

    internal void Swing() => (Pose, poseTimer) = (SoldierPose.Attacking, PoseSeconds);

    internal void TakeHit(int damage) => (Hp, Pose, poseTimer) = (Math.Max(Hp - damage, 0), SoldierPose.Hurt, PoseSeconds);
}
