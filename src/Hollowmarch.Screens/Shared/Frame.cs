/*
 * Lays content on a parchment sheet and hangs a title ribbon over its top edge. The binding works
 * out the sheet's offset and padding from the title, so a title may be set, changed or emptied at
 * any time.
 */
namespace Hollowmarch.Screens.Shared;

/// <summary>A sheet of parchment under a ribbon title. It takes the clicks meant for what it covers, and no others.</summary>
internal class Frame : Stack
{
    private const float RibbonHeight = 96;
    private const float Rim = 44;

    private readonly Stack sheet;
    private readonly Label title;

    public Frame(Text title = default)
    {
        Add(sheet = new Stack(skin: Skins.Parchment) { TakesPointer = true });
        var ribbon = new Stack(new Insets(64, 14), Skins.Ribbon)
        {
            (this.title = new Label(title, Styles.Light.At(44).Centred.OneLine)),
        };
        Add(ribbon.Tall(RibbonHeight).Aligned(Align.Centre, Align.Start).Inset(left: 90, right: 90).ShownWhen(() => !Title.IsEmpty));
        Bind(() =>
        {
            // With a title the sheet starts 48 down, half the ribbon, and pads its top by 76 so
            // that the content clears the other half. Without one these are 0 and 44.
            float overlap = Title.IsEmpty ? 0 : RibbonHeight / 2;
            sheet.Inset(top: overlap).Padding = new Insets(Rim, Math.Max(Rim, overlap + 28), Rim, Rim);
        });
    }

    public Text Title { get => title.Text; set => title.Text = value; }

    public Widget Content
    {
        // Replaces the content before it; the ribbon is not in the sheet and so stays.
        set
        {
            sheet.Clear();
            sheet.Add(value);
        }
    }
}
