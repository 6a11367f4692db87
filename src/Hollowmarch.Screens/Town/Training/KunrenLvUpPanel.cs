/*
 * Feeds one kind of monster at a time. ButtonKunrenLvUp sets the kind and opens the panel, tapping
 * a food only marks it, and ButtonKunrenLvUpDec spends it through TrainingGround.Feed. The widgets
 * read selMonster and selItem through delegates, so setting those two fields is enough to change
 * what is shown.
 */
using Hollowmarch.Rules.Town;
using Hollowmarch.Screens.Core;
using Hollowmarch.Screens.Expedition;

namespace Hollowmarch.Screens.Town;

/// <summary>Raises one kind of training monster by feeding it.</summary>
internal sealed class KunrenLvUpPanel : TownPanel
{
    private readonly TrainingGround ground;
    private readonly LevelUpBanner banner;
    private int selMonster;
    /// <summary>
    /// Null while no food is marked, which also makes Hint ask for a choice.
    /// </summary>
    private int? selItem;

    public KunrenLvUpPanel(SceneContext context, TrainingGround ground, LevelUpBanner banner) : base(context)
    {
        (this.ground, this.banner) = (ground, banner);
        // Bound rather than set once, because the same panel serves every kind.
        Bind(() => Title = Monster.Name);
        Content = new Column(gap: 24)
        {
            new Row(gap: 28)
            {
                new Showcase(() => Monster.Sprite, side: 280),
                new Column(gap: 16, justify: Align.Centre)
                {
                    new LevelMeter(Palette.Grass, () => $"Lv{Monster.Level}", () => Monster.Progress),
                    new Label(() => TrainingTexts.Standing(Monster), Styles.Heading),
                    new Label(() => Monster.IsAtMax ? TownTexts.Max : TrainingTexts.LevelUpInfo, Styles.Note.OneLine),
                }.Growing(),
            },
            new Label(TrainingTexts.LevelUpItems, Styles.Heading),
            new Grid(TrainingGround.Foods.Count(), gap: 12)
            {
                TrainingGround.Foods.Select(food =>
                    new ItemChoice(context, food, () => selItem == food, () => ButtonKunrenLvUpItem(food))),
            },
            new Label(Hint, Styles.Note.At(40).Centred),
            CloseOr(new Button(TrainingTexts.Use, ButtonKunrenLvUpDec).EnabledWhen(() => !Monster.IsAtMax)),
        };
    }

    private TrainingMonster Monster => ground.Monster(selMonster);

    /// <summary>
    /// Drops the food marked for the previous monster, so that it can't be fed to this one by a
    /// single press.
    /// </summary>
    public void ButtonKunrenLvUp(int kind)
    {
        (selMonster, selItem) = (kind, null);
        Open();
    }

    private Text Hint() =>
        selItem is { } food ? TrainingTexts.Points(TrainingGround.GetMonsterItemPoint(food)) : TrainingTexts.ChooseHint;

    private void ButtonKunrenLvUpItem(int food)
    {
        Context.Sounds.SndSe1Play("select");
        selItem = food;
    }

    private void ButtonKunrenLvUpDec()
    {
        // Read before Feed, as the comparisons below need the old level: 3 turning into 4 plays
        // "fan" and shows the banner, 3 staying 3 plays only "up".
        int level = Monster.Level;
        // Without a marked food Feed isn't called at all; a feeding that it refuses ends in the
        // same message.
        if (selItem is not { } food || !ground.Feed(selMonster, food))
        {
            Context.Dialog.Tell(TrainingTexts.ChooseFirst);
            return;
        }

        // The mark stays while more of the food is left, so it can be used again without another
        // tap.
        if (!ground.HasSpare(food))
            selItem = null;
        Context.Sounds.SndSe2Play(Monster.Level > level ? "fan" : "up");
        if (Monster.Level > level)
            banner.Show();
    }
}
