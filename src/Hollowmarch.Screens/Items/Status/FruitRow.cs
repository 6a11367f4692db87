/*
 * Shows the fruits in a single row and lets the selected hero eat one to recover HP. A tap asks
 * first, and only a Yes reaches UseItem, where RecoveryItems decides the outcome and the dialog
 * reports it. The hero is read from the context at each step, so the same buttons serve whichever
 * hero is selected.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Items;

/// <summary>A button for each fruit, which the selected hero eats after a question.</summary>
internal sealed class FruitRow : Grid
{
    private readonly SceneContext context;
    private readonly RecoveryItems recovery;

    public FruitRow(SceneContext context) : base(RecoveryItems.Fruits.Count, gap: 12)
    {
        this.context = context;
        recovery = new RecoveryItems(context.State, context.ItemData);
        Add(RecoveryItems.Fruits.Select(KaifukuButton));
    }

    private Card KaifukuButton(ItemInfo fruit)
    {
        // Read again at each use, so the count and the enabled state follow the fruit being eaten.
        int Held() => context.ItemData.ItemCount(context.Hero, fruit.Kind);
        // Differs from Held: a fruit that was held once and used up keeps its sprite and shows ×0,
        // while one never held shows the unknown icon and no count.
        bool IsKnown() => context.ItemData.HasEverHeld(context.Hero, fruit.Kind);

        return new Card(() => ButtonKaifukuItem(fruit))
        {
            new Column(justify: Align.Centre)
            {
                new Image(() => IsKnown() ? fruit.Sprite : Icons.Unknown).Growing(),
                new Label(() => $"×{Held()}", Styles.Small.In(Palette.Ink).Centred).ShownWhen(IsKnown),
            },
        }.Named($"eat {fruit.Name.En}").Tall(150).EnabledWhen(() => Held() > 0);
    }

    private void ButtonKaifukuItem(ItemInfo fruit) => context.Dialog.Ask(StateTexts.UseQuestion(fruit), onYes: () => UseItem(fruit));

    private void UseItem(ItemInfo fruit)
    {
        var result = recovery.Eat(context.Hero, fruit);
        // The dialog hides the question before it runs this answer, so the result can open in the
        // same dialog.
        context.Dialog.Tell(result switch
        {
            FruitResult.Eaten => StateTexts.Recovered(fruit),
            FruitResult.NotHeld => StateTexts.NotHeld(fruit),
            _ => StateTexts.AllCarried,
        });
        // Only a fruit that was really eaten earns the sound; a refusal just shows its message.
        if (result == FruitResult.Eaten)
            context.Sounds.SndSe2Play("up");
    }
}
