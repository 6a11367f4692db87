/*
 * Runs one mini battle from hand-over to result. The constructor picks the mode from the game
 * state, builds the field on it and lays the views over that field. Each frame steps the field,
 * and when it raises ResultDue, the panel that fits the mode and the outcome opens.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The mini battle's scene: a town's training or a quest's support, as the hand-over in the state says.</summary>
internal sealed class KunrenControll : PlayScene
{
    private readonly IBattleMode mode;
    private readonly BattleField field;

    public KunrenControll(SceneContext context) : base(context)
    {
        var (state, random) = (context.State, context.Random);
        // Any rank other than TrainingRank starts a support battle.
        mode = state.g_kunrenRank == BattleHandOver.TrainingRank
            ? new TrainingBattle(state, random)
            : new SupportBattle(state, random);
        field = new BattleField(mode, state.g_kunrenAtk, random);
        field.ResultDue += () => Result(won: field.Soldier.IsStanding).Open();
        context.Layers.Content.Add([new FieldView(context, field), new StartPanel(field)]);
        context.Layers.Chrome.Add(new BattleBars(field, context.Hero));
    }

    public override void Start() => Context.Sounds.SndBgmPlay("kunren");

    protected override void OnFrame(float seconds) => field.Step(seconds);

    /// <summary>
    /// A support battle gets the same panel won or lost. The training prize is drawn only here,
    /// after a win, so a lost training draws none.
    /// </summary>
    private BattleResultPanel Result(bool won) => mode switch
    {
        SupportBattle support => new SupportResultPanel(Context, support, won),
        TrainingBattle training when won => new TrainingWinPanel(Context, training.DrawPrize()),
        _ => new TrainingLosePanel(Context),
    };
}
