using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>The smith's tab: the forge with its slots, and the pages of the work menu that cover it.</summary>
internal sealed class KajiyaControll : TabScreen
{
    private readonly KajiyaSlots slots;
    private readonly KajiyaOrder order;
    private readonly Pages pages;
    private readonly Forge forge;
    private readonly KajiyaSelectPanel selectPanel;
    private readonly KajiyaDecPanel decPanel;
    private int slotKind;

    public KajiyaControll(SceneContext context)
    {
        slots = new KajiyaSlots(context.State, context.ItemData);
        order = new KajiyaOrder(context.State, context.ItemData);
        pages = new Pages(context.Sounds);
        forge = new Forge(context, slots, OpenKajiyaMenu);
        selectPanel = new KajiyaSelectPanel(context, BeginOrder, CloseKajiyaMenu);
        decPanel = new KajiyaDecPanel(context, order, pages, onStarted: ShowForge, onBack: () => pages.Back(selectPanel));
        Add([new Image("Image/kajiya/background"), pages]);
        ShowForge();
    }

    public override bool CheckCoution() => slots.CheckCoution();

    // The materials may have been sold or put on while another tab was in front.
    public override void OnShown() => order.SimKajiyaResult();

    public override void OnHeroChanged()
    {
        order.Clear();
        ShowForge();
    }

    private void ShowForge() => pages.Show(forge);

    private void OpenKajiyaMenu(int slot)
    {
        slotKind = slot;
        pages.Open(selectPanel);
    }

    private void CloseKajiyaMenu() => pages.Back(forge);

    private void BeginOrder(KajiyaOpe ope)
    {
        order.Begin(slotKind, ope);
        pages.Show(decPanel);
    }
}
