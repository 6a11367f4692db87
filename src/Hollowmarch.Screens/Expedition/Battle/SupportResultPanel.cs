/*
 * Shows the quest time won in a support battle and credits it when the player moves on. Details
 * does not look at the outcome, which only the base class receives.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The quest time that a support battle has won, which Next credits.</summary>
internal sealed class SupportResultPanel(SceneContext context, SupportBattle support, bool won) : BattleResultPanel(context, won)
{
    protected override Widget Details() => new Row(gap: 20, padding: 32, Skins.Card, Align.Centre)
    {
        new Image(BattleSprites.Of(BattleReward.QuestTime)).Sized(96),
        new Label(BattleTexts.TimeWon(support.SecondsWon), Styles.Heading),
    };

    protected override void ButtonResult()
    {
        // Pays before the scene changes, as this panel goes with its scene.
        support.Pay();
        Context.LoadScene(SceneNames.Game);
    }
}
