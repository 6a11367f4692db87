using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Rules.Story;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>What a tap on a work slot does: unlock it, take an order, hurry the job or hand over the piece.</summary>
internal sealed class SlotActions(SceneContext context, KajiyaSlots slots, int slot, Action<int> onOrder)
{
    public void ButtonSlot()
    {
        switch (slots.StateOf(slot))
        {
            case KajiyaState.Locked when slots.IsLocked(slot):
                Ask(KajiyaTexts.AskRelease(slot, KajiyaSlots.ReleasePrice(slot)), ReleaseSlot);
                break;
            case KajiyaState.Working:
                int needDia = slots.NeedDia(slot);
                Ask(KajiyaTexts.AskShorten(needDia), () => ShortKajiyaTimer(needDia));
                break;
            case KajiyaState.Finished when slots.PieceIn(slot) is { } piece:
                Collect(piece);
                break;
            default:
                onOrder(slot);
                break;
        }
    }

    private void Ask(Text question, Action onYes)
    {
        context.Sounds.SndSe1Play("select");
        context.Dialog.Ask(question, onYes);
    }

    private void ReleaseSlot()
    {
        if (!WasPaid(slots.ReleaseSlot(slot)))
            return;
        context.Sounds.SndCvPlay("kajiya2");
        context.Sounds.SndSe2Play("coin");
    }

    private void ShortKajiyaTimer(int needDia)
    {
        if (WasPaid(slots.ShortKajiyaTimer(slot, needDia)))
            context.Sounds.SndSe2Play("up");
    }

    private bool WasPaid(ClockResult result)
    {
        if (result == ClockResult.NotEnoughDia)
            context.Dialog.Tell(CommonTexts.NotEnoughDia);
        return result == ClockResult.Done;
    }

    private void Collect(Soubi piece)
    {
        if (!slots.Collect(slot))
        {
            context.Sounds.SndSe1Play("select");
            context.Dialog.Tell(piece.SoubiKind.FullMessage());
            return;
        }

        new Missions(context.State).CheckMissionClear();
        context.Sounds.SndSe2Play("item");
        context.Sounds.SndCvPlay(Smith.Of(slots.OpeOf(slot)).DoneVoice);
        context.Dialog.Tell(ShopTexts.Got(piece.NameWithKyoka));
    }
}
