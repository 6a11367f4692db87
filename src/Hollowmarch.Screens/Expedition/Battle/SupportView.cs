/*
 * Sets up a support battle over the map. Open prepares the hand-over, resets the sword picker and
 * shows the view; Start then asks the hand-over to begin and loads the battle scene. The hand-over
 * works on the game state, where that scene finds its rank and attack, so nothing is passed to it
 * directly.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The set-up of a running quest's support battle: how many monsters will come, and the sword to meet them with.</summary>
internal sealed class SupportView : QuestView
{
    private readonly SceneContext context;
    private readonly BattleHandOver handOver;
    private readonly AttackPicker picker;

    public SupportView(SceneContext context) : base(MapTexts.Support)
    {
        this.context = context;
        handOver = new BattleHandOver(context.State, context.ItemData);
        Content = new Column(gap: 36)
        {
            new Label(BattleTexts.SupportInfo, Styles.Body.At(40).Centred),
            new Row(gap: 28, padding: 24, Skins.Card, Align.Centre)
            {
                new IconTile(BattleSprites.CommonMonster, 210),
                new Label(() => BattleTexts.MonsterCount(context.State.g_kunrenCnt), Styles.Heading),
            },
            (picker = new AttackPicker(context)),
            new Row(gap: 40, justify: Align.Centre)
            {
                Button.Close(CloseQuestBattle),
                new Button(BattleTexts.Start, ButtonBattleDec).Wide(340),
            }.Inset(top: 8),
        };
    }

    public void Open()
    {
        // The view is built once and opened many times, so both the preparation and the picker
        // start afresh before it shows.
        handOver.PrepareSupport();
        picker.Reset();
        Show();
    }

    private void ButtonBattleDec()
    {
        // If the hand-over declines, the view stays open and no scene is loaded.
        if (handOver.StartSupport())
            context.LoadScene(SceneNames.Kunren);
    }

    private void CloseQuestBattle()
    {
        context.Sounds.SndSe1Play("cancel");
        Hide();
    }
}
