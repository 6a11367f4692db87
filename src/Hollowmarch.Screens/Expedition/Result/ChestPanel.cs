/*
 * Lists the chests of a result in rows and lets the player open them one by one. Each button
 * reports its index to ButtonTreasureTap, which does the opening. Which chests are open is kept in
 * the buttons, so hiding and showing the same panel preserves it.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The chests of one quest or battle. Opening one only shows what it holds, for as long as this panel lives.</summary>
internal sealed class ChestPanel : Panel
{
    private const int PerRow = 3;

    private readonly Sounds sounds;
    private readonly ChestButton[] buttons;

    public ChestPanel(SceneContext context, IEnumerable<Chest> chests) : base(context.Layers.Panels, ResultTexts.Treasure)
    {
        sounds = context.Sounds;
        // The index is captured for the tap, so it must match the button's place in this array.
        // Seven chests make rows of 3, 3 and 1.
        buttons = [.. chests.Select((chest, i) =>
            new ChestButton(chest, context.Treasure.GetTreasureStr(chest.Contents), () => ButtonTreasureTap(i))
                .Named($"chest {i + 1}"))];
        Content = new Column(gap: 14)
        {
            buttons.Length > 0
                ? new Label(ResultTexts.TapToConfirm, Styles.Note.Centred)
                : new Label(ResultTexts.NoChests, Styles.Note.Centred).Tall(160),
            buttons.Chunk(PerRow).Select(row => new Row(gap: 14, justify: Align.Centre) { row }),
            Button.Close(CloseTreasure).Inset(top: 14),
        };
    }

    private void ButtonTreasureTap(int num)
    {
        if (buttons[num].IsOpen)
            return;
        // Ends any growth still running, so only the new chest is seen growing. The tapped one is
        // still closed here and is not affected.
        foreach (var button in buttons)
            button.FinishGrowing();
        sounds.SndSe2Play("item");
        buttons[num].Open();
    }

    private void CloseTreasure()
    {
        sounds.SndSe1Play("cancel");
        Hide();
    }
}
