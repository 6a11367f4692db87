/*
 * Runs one paid box from the tap to the revealed prize. Present starts a round in Closed;
 * ButtonGatyaAct, called by a tap or by a pause, opens the box through Gatya and restarts the
 * timer. Update then poses the stage each frame and moves the state on to Revealed.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>A box that has been paid for. It cannot be left unopened: the tap grants the prize, and the reveal follows.</summary>
internal sealed class GatyaActPanel : Panel
{
    private const float SwellSoundAt = 0.2f;

    private readonly SceneContext context;
    private readonly Gatya gatya;
    private readonly PrizeStage stage;
    private readonly Label message = new(Styles.Body.At(42).Centred);
    private TreasureLottery box;
    /// <summary>
    /// Starts as Revealed, so that Update and the pause handler do nothing until the first Present.
    /// </summary>
    private BoxState boxState = BoxState.Revealed;
    /// <summary>
    /// Seconds since Present while the box is closed, and since the tap after that.
    /// </summary>
    private float gatyaTimer;
    /// <summary>
    /// The prize's message, made at the tap but held back until the reveal ends.
    /// </summary>
    private Text gatyaStr;

    public GatyaActPanel(SceneContext context, Gatya gatya) : base(context.Layers.Panels, GatyaTexts.BoxTitle)
    {
        (this.context, this.gatya) = (context, gatya);
        Content = new Column(gap: 20)
        {
            (stage = new PrizeStage(ButtonGatyaAct)),
            message.Tall(120),
            Button.Close(CloseGatyaActPanel).EnabledWhen(() => boxState != BoxState.Closed),
        };

        // A box is not part of the save, so a pause would otherwise lose it.
        context.Pausing += ButtonGatyaAct;
    }

    private enum BoxState
    {
        Closed,
        Opened,
        Swelling,
        Revealed,
    }

    public void Present(TreasureLottery paidFor)
    {
        (box, boxState, gatyaTimer, message.Text) = (paidFor, BoxState.Closed, 0, GatyaTexts.TapTheBox);
        stage.ShowClosed(box);
        Show();
    }

    protected override void Update(float seconds)
    {
        if (boxState == BoxState.Revealed)
            return;

        gatyaTimer += seconds;
        if (boxState == BoxState.Closed)
        {
            stage.Beckon(gatyaTimer);
            return;
        }

        // Posed before the state can change, so the last frame, past 2.5 seconds, still brings the
        // prize to full size.
        stage.Reveal(gatyaTimer);
        if (boxState == BoxState.Opened && gatyaTimer > SwellSoundAt)
        {
            boxState = BoxState.Swelling;
            context.Sounds.SndSe2Play("up");
        }
        else if (boxState == BoxState.Swelling && gatyaTimer > PrizeStage.RevealSeconds)
        {
            (boxState, message.Text) = (BoxState.Revealed, gatyaStr);
            context.Sounds.SndSe1Play("jyajyan");
        }
    }

    /// <summary>
    /// The state check lets each box be opened once, even if a tap and a pause both arrive.
    /// </summary>
    private void ButtonGatyaAct()
    {
        if (boxState != BoxState.Closed)
            return;

        var prize = gatya.OpenBox(box);
        (boxState, gatyaTimer, gatyaStr) = (BoxState.Opened, 0, ShopTexts.Got(context.Treasure.GetTreasureStr(prize)));
        context.Sounds.SndSe1Play("open");
        stage.ShowOpen(box, prize);
    }

    private void CloseGatyaActPanel()
    {
        context.Sounds.SndSe1Play("cancel");
        Hide();
    }
}
