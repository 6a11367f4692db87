using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The end of a lost training, which pays nothing.</summary>
internal sealed class TrainingLosePanel(SceneContext context) : BattleResultPanel(context, won: false)
{
    protected override Widget Details() => new Stack(padding: 36, Skins.Card)
    {
        new Label(BattleTexts.NothingWon, Styles.Body.At(40).Centred),
    };

    protected override void ButtonResult() => Context.LoadScene(SceneNames.Town);
}
