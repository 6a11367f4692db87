namespace Hollowmarch.Rules.Expedition;

/// <summary>What the soldier is seen doing, in the order of its pictures.</summary>
public enum SoldierPose
{
    Ready,
    Attacking,
    Hurt,
}
