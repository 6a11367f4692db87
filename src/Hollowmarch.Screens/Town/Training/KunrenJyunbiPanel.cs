/*
 * Shows what a training will bring and starts it. The start button leads to ButtonKunrenDec, which
 * asks first when some gear lists are crowded; both ways end in KunrenDecProc, which hands over
 * the battle and changes the scene.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Town;
using Hollowmarch.Screens.Core;
using Hollowmarch.Screens.Expedition;

namespace Hollowmarch.Screens.Town;

/// <summary>The monsters that a training will bring and the soldiers' sword, and the way into the mini battle.</summary>
internal sealed class KunrenJyunbiPanel : TownPanel
{
    private readonly TrainingGround ground;
    private readonly AttackPicker picker;

    public KunrenJyunbiPanel(SceneContext context, TrainingGround ground) : base(context, TrainingTexts.MonsterNum)
    {
        this.ground = ground;
        Frame.Height = FullHeight;
        Content = new Column(gap: 28)
        {
            new Grid(columns: 1, padding: new Insets(32, 20), skin: Skins.Card)
            {
                Enumerable.Range(0, TrainingLevels.KindCount).Select(kind => MonsterLine(() => ground.Monster(kind))),
            }.Growing(),
            (picker = new AttackPicker(context)),
            CloseOr(new Button(TrainingTexts.Start, ButtonKunrenDec)),
        };
    }

    public void OpenUnarmed()
    {
        // Resetting before opening keeps an attack picked on an earlier visit from carrying over.
        picker.Reset();
        Open();
    }

    /// <summary>
    /// Takes a function rather than a monster, so that the line can follow the ground's present
    /// state. An unreleased kind gets the unknown icon at half strength.
    /// </summary>
    private static Row MonsterLine(Func<TrainingMonster> monster) => new Row(gap: 20)
    {
        new Image(() => monster().IsReleased ? monster().Sprite : Icons.Unknown).Sized(108),
        new Label(() => monster().Name + $"×{monster().HeadCount}", Styles.Heading),
    }.Bound(line => line.Alpha = monster().IsReleased ? 1 : 0.5f);

    private void ButtonKunrenDec()
    {
        // The pattern needs at least one crowded list; with none, the training starts unasked.
        if (ground.CrowdedLists is [_, ..] lists)
            Context.Dialog.Ask(TrainingTexts.Crowded(lists), onYes: KunrenDecProc);
        else
            KunrenDecProc();
    }

    private void KunrenDecProc()
    {
        // The scene changes only if StartTraining returns true.
        if (new BattleHandOver(State, Context.ItemData).StartTraining())
            Context.LoadScene(SceneNames.Kunren);
    }
}
