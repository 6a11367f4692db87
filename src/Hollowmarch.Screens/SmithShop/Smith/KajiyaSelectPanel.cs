using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>The choice of operation, by the face of whoever does it.</summary>
internal sealed class KajiyaSelectPanel : Page
{
    private readonly SceneContext context;
    private readonly Action<KajiyaOpe> onChosen;

    public KajiyaSelectPanel(SceneContext context, Action<KajiyaOpe> onChosen, Action onClose) : base(KajiyaTexts.MenuTitle)
    {
        (this.context, this.onChosen) = (context, onChosen);
        Content = new Column(gap: 24)
        {
            new Grid(columns: 2, gap: 18) { Smith.All.Select(Tile) },
            Button.Close(onClose),
        };
    }

    private MenuTile Tile(Smith smith) => new(
        () => smith.Ope.IsOpen(context.State) ? smith.Face : smith.Silhouette,
        () => smith.Ope.IsOpen(context.State) ? smith.Trade : KajiyaTexts.Unknown,
        side: 250,
        () => ButtonOpe(smith));

    private void ButtonOpe(Smith smith)
    {
        context.Sounds.SndSe1Play("select");
        if (smith.Ope.OpenedBy() is { } hero && !smith.Ope.IsOpen(context.State))
        {
            context.Dialog.Tell(KajiyaTexts.OpensWith(hero));
            return;
        }

        context.Sounds.SndCvPlay(smith.ChosenVoice);
        onChosen(smith.Ope);
    }
}
