/*
 * Edits the one FreeChoice it is handed. A new kind passes through ChooseKind, which stores it and
 * refills the contents list, while a picked row or a pad key goes straight to the choice. The pad
 * and the item card share one stack and take turns by whether the kind is counted.
 */
using Hollowmarch.Rules.Town;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Town;

/// <summary>Picks what to send unasked: a kind, then an amount on the pad or one of the hero's things.</summary>
internal sealed class KouekiSelectPanel : TownPanel
{
    private readonly FreeChoice choice;
    private readonly DropDown kinds;
    private readonly DropDown contents;

    public KouekiSelectPanel(SceneContext context, FreeChoice choice) : base(context, TownTexts.Select)
    {
        this.choice = choice;
        Content = new Column(gap: 20)
        {
            Field(TradeTexts.Kind, kinds = new DropDown(context.Layers, kind => ChooseKind((KouekiKind)kind)).Named("kinds")),
            Field(TradeTexts.Contents, contents = new DropDown(context.Layers, choice.ChooseRow).Named("contents")),
            new Stack
            {
                new NumberPad(context.Sounds, choice).ShownWhen(() => choice.Kind.IsCounted()),
                new Column(gap: 28, padding: 40, Skins.Card, justify: Align.Centre)
                {
                    new IconTile(() => CargoIcon.Of(choice.Cargo), 260),
                    new Label(Description, Styles.Body.Centred),
                }.ShownWhen(() => !choice.Kind.IsCounted()),
            }.Tall(640),
            new Button(CommonTexts.Back, Close, ButtonKind.Close).Wide(340),
        };
        // Rows follow the order of the enum's values, and a picked row number is cast straight
        // back to KouekiKind, so those values must run from 0 without gaps.
        kinds.SetOptions([.. Enum.GetValues<KouekiKind>().Select(TradeTexts.Of)]);
    }

    public void ShowKouekiSelect()
    {
        ChooseKind(choice.Kind);
        Open();
    }

    private static Row Field(Text caption, DropDown list) =>
        new(gap: 20) { new Label(caption, Styles.Note.OneLine).Wide(180), list.Growing() };

    /// <summary>
    /// Without a thing to describe, the card says why it is empty, such as "No accessories" for
    /// Acce.
    /// </summary>
    private Text Description() => choice.Cargo.Content?.Info.Info ?? TradeTexts.Of(TradeRefusal.NoneOfTheKind, choice.Kind);

    private void ChooseKind(KouekiKind kind)
    {
        choice.ChooseKind(kind);
        // The choice takes the kind first, because Contents is read from it here.
        contents.SetOptions(kind.IsCounted() ? [TradeTexts.EnterNumber] : [.. choice.Contents.Select(thing => thing.Name)]);
    }
}
