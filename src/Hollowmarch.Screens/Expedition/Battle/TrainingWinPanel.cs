/*
 * Lists the prize of a won training and pays it when the player presses the button, not when the
 * panel opens. The chests can be looked into beforehand through their own panel.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The prize of a won training, which Next pays.</summary>
internal sealed class TrainingWinPanel(SceneContext context, TrainingPrize prize) : BattleResultPanel(context, won: true)
{
    private readonly ChestPanel chests = new(context, prize.Chests);

    protected override Widget Details() => new Column(gap: 16)
    {
        new GainRow(Icons.Troops, BattleTexts.Troops, () => Text.Of(prize.Heiryoku)),
        new GainRow(Icons.Coin, ResultTexts.Coin, () => Text.Of(prize.Coin)),
        new GainRow(BattleSprites.Of(BattleReward.Chest), ResultTexts.Treasure, () => Text.Of(prize.Chests.Count),
            new Button(ResultTexts.Check, chests.Show, ButtonKind.Secondary)),
    };

    protected override void ButtonResult()
    {
        prize.Pay();
        // Asked only after Pay, which is what hands out the gear. The notice must be closed before
        // the town loads, so EndProc runs from its OK.
        if (prize.LostGear)
            Context.Dialog.Tell(BattleTexts.GearLost, onOk: EndProc);
        else
            EndProc();
    }

    private void EndProc() => Context.LoadScene(SceneNames.Town);
}
