/*
 * Shows the time that a running upgrade has left, as text and as a meter, and sells its immediate
 * completion for Dia. Open(UpgradeOffer) only swaps the offer and shows the panel, as the title,
 * picture and meter read it through delegates. The button asks for a yes at the present price, and
 * the result from the rules decides whether the panel closes.
 */
using Hollowmarch.Rules.Town;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Town;

/// <summary>The time that an upgrade still takes, and the offer to finish it for Dia.</summary>
internal sealed class UpgradeWaitPanel : TownPanel
{
    private readonly Upgrades upgrades;
    private UpgradeOffer work = new(default, Level: 0);

    public UpgradeWaitPanel(SceneContext context, Upgrades upgrades) : base(context)
    {
        this.upgrades = upgrades;
        Bind(() => Title = FacilityTexts.Updating(work.Facility.Kind, work.Level + 1));
        // The meter fills with the time gone by: with a Time of 600 and 150 seconds left, it
        // stands at 450 of 600.
        Content = new Column(gap: 28)
        {
            new Row(gap: 28)
            {
                new Showcase(() => TownSprites.Of(work.Facility.Kind, context.Hero, upgrades.LevelOf(work.Facility))),
                new Column(gap: 24, padding: 32, Skins.Card, justify: Align.Centre)
                {
                    new Image("Image/common/icon_hammer").Sized(80),
                    new Label(TimeLeft, Styles.Heading.At(56).Centred),
                    new Meter(Palette.Grass, () => (work.Time - upgrades.SecondsLeft, work.Time)),
                }.Growing(),
            },
            CloseOr(new Button(FacilityTexts.ReduceTime, ButtonUpdateShort, icon: Icons.Dia).EnabledWhen(() => upgrades.IsRunning)),
        };
    }

    public void Open(UpgradeOffer underWay)
    {
        work = underWay;
        Open();
    }

    private Text TimeLeft() => upgrades.IsRunning ? Formats.ChgStrDigTime(upgrades.SecondsLeft) : FacilityTexts.UpdateComplete;

    private void ButtonUpdateShort()
    {
        Context.Sounds.SndSe1Play("select");
        // Read once, so that the price handed over after the yes is the one that the question
        // showed, although the clock runs on meanwhile.
        int dia = upgrades.ClockDia;
        Context.Dialog.Ask(FacilityTexts.ConfirmReduction(dia), onYes: () => ClockDiaProc(dia));
    }

    private void ClockDiaProc(int dia)
    {
        switch (upgrades.ClockDiaProc(dia))
        {
            case ClockResult.Done:
                Context.Sounds.SndSe2Play("up");
                Hide();
                break;
            case ClockResult.NotEnoughDia:
                Context.Dialog.Tell(CommonTexts.NotEnoughDia);
                break;
        }
    }
}
