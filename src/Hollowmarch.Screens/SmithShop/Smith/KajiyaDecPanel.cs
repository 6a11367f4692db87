using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>Where a job is put together: the kind of gear, the materials, the preview and the button that starts it.</summary>
internal sealed class KajiyaDecPanel : Page
{
    private readonly SceneContext context;
    private readonly KajiyaOrder order;
    private readonly GouseiListPanel picker;
    private readonly Action onStarted;

    public KajiyaDecPanel(SceneContext context, KajiyaOrder order, Pages pages, Action onStarted, Action onBack)
    {
        (this.context, this.order, this.onStarted) = (context, order, onStarted);
        picker = new GouseiListPanel(context, order);
        var help = new KajiyaDetailPanel(context, order, pages, onBack: () => pages.Back(this));
        Bind(() => Title = Smith.Trade);
        Content = new Column(gap: 18)
        {
            new Row(gap: 24) { new IconTile(() => Smith.Face, 170), new Label(() => Smith.Greeting, Styles.Note.OneLine).Growing() },
            new Grid(ItemCatalogue.SoubiKinds.Count, gap: 12) { ItemCatalogue.SoubiKinds.Select(KindCard) }.Tall(100),
            SozaiCard(SozaiPos.Basic),
            SozaiCard(SozaiPos.Synthetic),
            new Image("Image/common/arrow_down").Sized(48),
            new JobPreview(order, context.Sounds),
            new Row(gap: 18)
            {
                BackButton(onBack).Wide(250),
                new Button(KajiyaTexts.Detail, () => pages.Open(help), ButtonKind.Secondary).Wide(250),
                new Button(KajiyaTexts.Decision, ButtonKajiyaDec).Growing(),
            }.Inset(top: 6),
        };
    }

    private Smith Smith => Smith.Of(order.OpeKind);

    private Card KindCard(SoubiKind list) => new Card(() => ButtonKajiyaDecKind(list))
    {
        new IconLine(HoldingList.IconOf(list), new Label(list.Name(), Styles.Body.OneLine), Align.Centre),
    }.Bound(card => (card.Chosen, card.Enabled) = (order.SozaiKind == list, order.OpeKind.Takes(list)));

    private Card SozaiCard(SozaiPos pos) => new Card(() => picker.ButtonKajiyaDecSozai(pos))
    {
        new Row(gap: 14)
        {
            new Label(KajiyaTexts.Of(pos), Styles.Note.OneLine).Wide(JobPreview.CaptionWidth).Inset(left: 12),
            new IconTile(() => order.Chosen(pos)?.Info.Sprite ?? Icons.Unknown, 112),
            new Label(() => order.Chosen(pos)?.Name ?? KajiyaTexts.Select, Styles.Heading).Growing(),
            new Image("Image/common/arrow_right").Sized(48),
        },
    }.Tall(140).ShownWhen(() => order.OpeKind.Needs(pos));

    private void ButtonKajiyaDecKind(SoubiKind list)
    {
        context.Sounds.SndSe1Play("select");
        order.SelectKind(list);
    }

    private void ButtonKajiyaDec()
    {
        context.Sounds.SndSe1Play("select");
        if (order.Missing is { } missing)
            context.Dialog.Tell(KajiyaTexts.PleaseSelect(missing));
        else if (order.Job is { } job && order.Chosen(SozaiPos.Basic) is { } basic)
            context.Dialog.Ask(KajiyaTexts.AskStart(job.Cost, basic.Name, order.Chosen(SozaiPos.Synthetic)?.Name), KajiyaDecStart);
    }

    private void KajiyaDecStart()
    {
        if (!order.KajiyaDecStart())
        {
            context.Dialog.Tell(KajiyaTexts.NotEnoughCoins);
            return;
        }

        context.Sounds.SndSe2Play("up");
        onStarted();
    }
}
