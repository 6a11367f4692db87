using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>The catalogue of what each item lends a weapon, an armour and an accessory, as far as the heroes know.</summary>
internal sealed class KajiyaDetailItemPanel : Page
{
    private const int RowsPerPage = 3;
    private const int PageCount = (ItemKinds.ITEM_NUM_MAX + RowsPerPage - 1) / RowsPerPage;

    private readonly Sounds sounds;
    private readonly Collection collection;
    private readonly GouseiGuide guide;
    private readonly Grid rows = new(columns: 1, gap: 14);
    private int itemListPage;

    public KajiyaDetailItemPanel(SceneContext context, Action onBack) : base(GuideTexts.ItemTitle)
    {
        (sounds, collection, guide) = (context.Sounds, new Collection(context.State), new GouseiGuide(context.State));
        Content = new Column(gap: 24)
        {
            rows,
            new Row(gap: 12)
            {
                new ArrowButton(ArrowButton.Left, () => Turn(-1)).Named("previous page"),
                new Label(() => $"{itemListPage + 1}/{PageCount}", Styles.Heading.Centred).Wide(170),
                new ArrowButton(ArrowButton.Right, () => Turn(1)).Named("next page"),
                new Widget().Growing(),
                BackButton(onBack),
            },
        };
    }

    public KajiyaDetailItemPanel AtFirstPage() => this.With(_ => DrawItemListDetailPage(0));

    private static Column Entry(string? icon, Text name, Func<SoubiKind, Text> effect) => new(gap: 6, new Insets(24, 18), Skins.Card)
    {
        new Row(gap: 20) { new IconTile(icon, 104), new Label(name, Styles.Heading).Growing() }.Inset(bottom: 8),
        ItemCatalogue.SoubiKinds.Select(list => new Row(gap: 14)
        {
            new Label(list.Name(), Styles.Small).Wide(160),
            new Label(effect(list), Styles.Body.OneLine).Growing(),
        }.Tall(56)),
    };

    private void Turn(int pages)
    {
        sounds.SndSe1Play("select");
        DrawItemListDetailPage((itemListPage + pages + PageCount) % PageCount);
    }

    private void DrawItemListDetailPage(int page)
    {
        itemListPage = page;
        rows.Clear();
        rows.Add(Enumerable.Range(page * RowsPerPage, RowsPerPage).Select(EntryOf));
    }

    private Column EntryOf(int kind)
    {
        if (ItemCatalogue.Items.ElementAtOrDefault(kind) is not { } item)
            return Entry(null, GouseiGuide.NoEffect, _ => GouseiGuide.NoEffect);

        Text number = $"No{kind + 1} ";
        if (!collection.IsFound(item))
            return Entry(Icons.Unknown, number + CommonTexts.Unknown, _ => CommonTexts.Unknown);

        return Entry(item.Sprite, number + item.Name, list =>
            guide.IsKnown(kind) ? GouseiGuide.GetItemGouseiKouka(list, kind) : CommonTexts.Unknown);
    }
}
