using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The reward that rises beside a defeated monster.</summary>
internal sealed class RewardIcon : Stack
{
    private const float Side = 104;
    private const float Shift = 48;
    private const float RisePerSecond = 96;

    // Sets it off from the flash of the hit that it rises out of.
    private static readonly BoxSkin Disc = new(Palette.Dusk, Side / 2, Palette.Butter, 5);

    private readonly FieldMonster monster;

    public RewardIcon(FieldMonster monster, BattleReward reward) : base(padding: 16, Disc)
    {
        this.monster = monster;
        Add(new Image(BattleSprites.Of(reward)));
        var (x, y) = (monster.Position.X + Shift, monster.Position.Y - Shift);
        Bind(() => this.CentredAt(x, y + monster.Timer * RisePerSecond, Side, Side));
    }

    protected override void Update(float seconds)
    {
        if (monster.State == FieldMonsterState.Gone)
            Parent?.Remove(this);
    }
}
