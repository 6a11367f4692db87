/*
 * Lists the kinds of monster and leads to two panels built on the same TrainingGround:
 * KunrenLvUpPanel raises one kind, and KunrenJyunbiPanel starts the battle. Rows, countdown and
 * buttons read the ground through delegates, so a raise or the passing of time needs no refresh
 * call from here.
 */
using Hollowmarch.Rules.Town;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Town;

/// <summary>The training ground: how far each kind of monster has come, and whether the soldiers are ready.</summary>
internal sealed class KunrenListPanel : TownPanel
{
    private readonly TrainingGround ground;
    private readonly KunrenJyunbiPanel preparation;
    private readonly KunrenLvUpPanel levelUp;

    public KunrenListPanel(SceneContext context, TrainingGround ground, LevelUpBanner banner) : base(context, TownTexts.Kunren)
    {
        this.ground = ground;
        preparation = new KunrenJyunbiPanel(context, ground);
        levelUp = new KunrenLvUpPanel(context, ground, banner);
        Content = new Column(gap: 24)
        {
            new Column(gap: 12) { Enumerable.Range(0, TrainingLevels.KindCount).Select(MonsterRow) },
            new CountdownLine(TownTexts.UntilStart, Readiness, timeWidth: 310),
            CloseOr(new Button(TrainingTexts.Preparation, ButtonKunrenDetail).EnabledWhen(() => ground.SecondsLeft <= 0)),
        };
    }

    /// <summary>
    /// The wait comes first: with 90 seconds left the countdown shows even if the ground is closed.
    /// At 0 an open ground reads "Ready" and a closed one "In preparation".
    /// </summary>
    private Text Readiness() => ground switch
    {
        { SecondsLeft: > 0 } => Formats.ChgStrDigTime(ground.SecondsLeft),
        { IsOpen: true } => TrainingTexts.Ready,
        _ => TrainingTexts.InPreparation,
    };

    private Row MonsterRow(int kind)
    {
        // Looked up anew at each use instead of once per row, so the row doesn't hold on to an
        // outdated monster.
        TrainingMonster Monster() => ground.Monster(kind);
        return new Row(gap: 20, padding: new Insets(16, 14), Skins.Card)
        {
            new IconTile(() => Monster().IsReleased ? Monster().Sprite : Icons.Unknown, 120),
            new Column(justify: Align.Centre)
            {
                new Label(() => TrainingTexts.NameWithLevel(Monster()), Styles.Heading.At(40)),
                new Label(() => TrainingTexts.Standing(Monster()), Styles.Note.OneLine),
            }.Growing(),
            new Button(Text.Empty, () => levelUp.ButtonKunrenLvUp(kind), ButtonKind.Secondary)
                .Named($"raise {kind}").Sized(200, 100).ShownWhen(() => Monster().IsReleased)
                .EnabledWhen(() => !Monster().IsAtMax)
                .Bound(button => button.Caption = Monster().IsAtMax ? TownTexts.Max : TrainingTexts.LevelUp),
        };
    }

    private void ButtonKunrenDetail()
    {
        // The button is enabled by the countdown alone, so a closed ground can still be pressed
        // once the time is up, and the player is then told how to open it.
        if (ground.IsOpen)
        {
            preparation.OpenUnarmed();
            return;
        }

        Context.Sounds.SndSe1Play("select");
        Context.Dialog.Tell(TrainingTexts.Locked);
    }
}
