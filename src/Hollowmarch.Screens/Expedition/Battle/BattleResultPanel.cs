using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Expedition;

/// <summary>How a mini battle ended. Next is locked at first, so that a tap meant for a monster cannot dismiss it.</summary>
internal abstract class BattleResultPanel(SceneContext context, bool won) : Panel(context.Layers.Panels, ResultTexts.Title)
{
    private const float LockSeconds = 2;

    private float desableTimer = LockSeconds;

    protected SceneContext Context { get; } = context;

    public void Open()
    {
        Content = new Column(gap: 16)
        {
            new Verdict(() => BattleSprites.Soldier(Context.Hero, won ? SoldierPose.Attacking : SoldierPose.Hurt), () => won),
            Details().Inset(top: 12, bottom: 12),
            new Button(CommonTexts.Next, ButtonResult).Wide(446).EnabledWhen(() => desableTimer <= 0),
        };
        if (won)
            Context.Sounds.SndSe2Play("fan");
        Show();
    }

    /// <summary>What the battle has earned.</summary>
    protected abstract Widget Details();

    protected abstract void ButtonResult();

    protected override void Update(float seconds) => desableTimer -= seconds;
}
