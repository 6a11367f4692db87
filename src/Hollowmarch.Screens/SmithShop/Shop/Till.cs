using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>How the shop asks about a deal, and how it closes one.</summary>
internal sealed class Till(SceneContext context)
{
    public void Ask(Text question, Action onYes)
    {
        context.Sounds.SndSe1Play("select");
        context.Dialog.Ask(question, onYes);
    }

    public void Ring(Text receipt, string sound = "coin")
    {
        context.Sounds.SndCvPlay("shop3");
        context.Sounds.SndSe2Play(sound);
        context.Dialog.Tell(receipt);
    }
}
