/*
 * Leads an upgrade from the tap on a building to its start. ButtonFacility opens either this panel
 * or the wait panel. The level-up button lets Upgrades refuse first, then asks for confirmation,
 * and only a yes reaches Start. Texts are functions of facility and Offer, so one panel serves
 * whichever building was tapped.
 */
using Hollowmarch.Rules.Town;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Town;

/// <summary>One building's next level: what it brings and costs, and the button that starts the work.</summary>
internal sealed class FacilityPanel : TownPanel
{
    private readonly Upgrades upgrades;
    private readonly Action completeUpdate;
    private readonly UpgradeWaitPanel wait;
    /// <summary>
    /// Unset until the first ButtonFacility, which must therefore run before the title and content
    /// are evaluated.
    /// </summary>
    private Facility facility;

    /// <param name="completeUpdate">Applies an upgrade that has finished since the last frame.</param>
    public FacilityPanel(SceneContext context, Upgrades upgrades, Action completeUpdate) : base(context)
    {
        (this.upgrades, this.completeUpdate) = (upgrades, completeUpdate);
        wait = new UpgradeWaitPanel(context, upgrades);
        Bind(() => Title = FacilityTexts.Title(facility.Kind, Offer.Level));
        Content = new Column(gap: 28)
        {
            new Row(gap: 28)
            {
                new Showcase(() => TownSprites.Of(facility.Kind, context.Hero, Offer.Level)),
                new Column(gap: 12, justify: Align.Centre)
                {
                    new Label(() => FacilityTexts.Yield(facility.Kind, Offer.Level), Styles.Heading.At(40)),
                    new Label(() => FacilityTexts.Explanation(facility.Kind), Styles.Note),
                }.Growing(),
            },
            new Column(gap: 14, padding: new Insets(32, 24), Skins.Card)
            {
                new Label(FacilityTexts.LevelUpTitle, Styles.Note.Centred),
                new Label(() => FacilityTexts.Gain(Offer), Styles.Heading.At(46).Centred.In(Palette.Good)),
                Term(Icons.Population, () => FacilityTexts.NeededTownLv(Offer.NeededTownLv), () => upgrades.LacksTownLv(Offer)),
                Term(Icons.Coin, () => FacilityTexts.NeededCoins(Offer.Coin), () => upgrades.LacksCoins(Offer)),
                Term(Icons.Time, () => FacilityTexts.Duration(Offer), isUnmet: () => false),
            },
            CloseOr(new Button(FacilityTexts.LevelUp, ButtonDetailLvup)),
        };
    }

    /// <summary>
    /// Asked for anew at each read, so the level and costs shown are not a copy kept from when the
    /// panel opened.
    /// </summary>
    private UpgradeOffer Offer => upgrades.Offer(facility);

    /// <summary>A building was tapped: opens its terms, or the wait for its builders.</summary>
    public void ButtonFacility(Facility tapped)
    {
        // Without this, an upgrade that has just run out could still count as under way and open
        // the wait panel.
        completeUpdate();
        facility = tapped;
        if (upgrades.IsUnderWay(facility))
            wait.Open(Offer);
        else
            Open();
    }

    /// <summary>
    /// The colour is bound rather than set once, so a term can change from Bad to Ink when its
    /// condition is met.
    /// </summary>
    private static IconLine Term(string icon, Func<Text> text, Func<bool> isUnmet) =>
        new(icon, new Label(text).Bound(label => label.Style = Styles.Body.OneLine.In(isUnmet() ? Palette.Bad : Palette.Ink)));

    private void ButtonDetailLvup()
    {
        Context.Sounds.SndSe1Play("select");
        // Work that ended while the panel was open is applied first, so it does not cause a
        // refusal for another upgrade.
        completeUpdate();
        if (upgrades.Refuse(facility) is { } refusal)
            Context.Dialog.Tell(FacilityTexts.Of(refusal));
        else
            Context.Dialog.Ask(FacilityTexts.ConfirmUpgrade(Offer.Coin), onYes: ButtonDecLvup);
    }

    private void ButtonDecLvup()
    {
        // Start can still fail after the yes; then no sound plays and the panel stays open.
        if (!upgrades.Start(facility))
            return;

        Context.Sounds.SndSe2Play("up");
        Hide();
    }
}
