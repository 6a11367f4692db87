/*
 * Draws a chest that shows a closed box and an unknown name until Open is called, then the open
 * box, the real name and the contents growing to full size. A click only runs the given action;
 * the owner decides whether to open.
 */
using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Screens.Expedition;

/// <summary>One chest, out of which its contents grow when it is opened.</summary>
internal sealed class ChestButton : Card
{
    private const float GrowSeconds = 1;

    private readonly IconTile contents;

    public ChestButton(Chest chest, Text name, Action onClick) : base(onClick)
    {
        this.Sized(294, 296).Padding = 10;
        contents = new IconTile(chest.Contents.Sprite, 128) { Scale = 0 };
        Add(new Column
        {
            new Stack
            {
                new Image(() => Sprite(chest.Grade, IsOpen)).Sized(180)
                    .Bound(image => image.AlignX = IsOpen ? Align.Start : Align.Centre),
                contents.Aligned(Align.End, Align.Start).Inset(top: 6, right: 6).ShownWhen(() => IsOpen),
            },
            new Label(() => IsOpen ? name : CommonTexts.Unknown, Styles.Body.Centred).Growing(),
        });
        Bind(() => Chosen = IsOpen);
    }

    public bool IsOpen { get; private set; }

    /// <summary>
    /// Grade 1 gives map_box1a when closed and map_box1b when open.
    /// </summary>
    public static string Sprite(int grade, bool isOpen) => $"Image/map/map_box{grade}{(isOpen ? 'b' : 'a')}";

    public void Open() => IsOpen = true;

    /// <summary>
    /// Passes a whole growing time in one step, which takes an open chest to full scale and leaves
    /// a closed one at 0.
    /// </summary>
    public void FinishGrowing() => Update(GrowSeconds);

    protected override void Update(float seconds)
    {
        // A quarter of a second adds 0.25 to the scale, and Min stops it at 1 however long the
        // step is.
        if (IsOpen)
            contents.Scale = Math.Min(1, contents.Scale + seconds / GrowSeconds);
    }
}
