using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The reward that rises beside a defeated monster.</summary>
internal sealed class RewardIcon : Image
{
    private const float Side = 96;
    private const float Shift = 48;
    private const float RisePerSecond = 96;

    private readonly FieldMonster monster;

    public RewardIcon(FieldMonster monster, BattleReward reward) : base(BattleSprites.Of(reward))
    {
        this.monster = monster;
        Bind(() => this.CentredAt(monster.Position.X + Shift, monster.Position.Y - Shift + monster.Timer * RisePerSecond, Side, Side));
    }

    protected override void Update(float seconds)
    {
        if (monster.State == FieldMonsterState.Gone)
            Parent?.Remove(this);
    }
}
