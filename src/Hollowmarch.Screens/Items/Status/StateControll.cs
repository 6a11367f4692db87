/*
 * Puts the status tab together: portrait and figures side by side, then the slots and the fruit in
 * titled frames. It holds no state, as each part reads the selected hero from the shared context.
 */
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Items;

/// <summary>The status tab: the selected hero's figures, equipment and fruit.</summary>
internal sealed class StateControll : TabScreen
{
    public StateControll(SceneContext context, ClockPanel clock)
    {
        // Added before the column, so that it lies behind it.
        Add(new Image("Image/state/background"));
        Add(new Column(gap: 10, Canvas.TabArea)
        {
            new Row(gap: 8)
            {
                // The portrait does not know the clock panel; it is only given the action that
                // opens it for HP.
                new HeroPortrait(context, () => clock.ButtonClock(ClockKind.Hp)).Growing(),
                new HeroSheet(context).Wide(620),
            }.Growing(),
            new Frame(StateTexts.Equipment) { Content = new SlotGrid(context) },
            new Frame(StateTexts.Recovery) { Content = new FruitRow(context) },
        });
    }
}
