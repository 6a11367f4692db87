/*
 * Builds one mission's row from the progress passed in: the reward at the left, then the title
 * over the status, meter and button. Caption, skin and counts are read once in the constructor, so
 * a change in progress needs a new row. A tap is left to the caller's onTap.
 */
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Screens.Story;

/// <summary>One mission in the book: its reward, its aim, how far it has come, and its button.</summary>
internal sealed class MissionRow : Row
{
    public const float RowHeight = 220;

    public MissionRow(MissionKind kind, MissionProgress progress, Action onTap) : base(gap: 18, new Insets(16, 12))
    {
        bool isClear = progress.Status == MissionStatus.Clear;
        // Clear outranks the kind: a Review mission that is Clear says Receive, and says Review
        // only in its other states.
        var caption = isClear ? MissionTexts.Receive : kind == MissionKind.Review ? MissionTexts.Review : MissionTexts.Detail;
        Skin = isClear ? Skins.ChosenCard : Skins.Card;
        Add(new Column(padding: new Insets(8, 18), skin: Skins.Tile)
        {
            new Image(Icons.Dia).Growing(),
            new Label($"×{progress.Dia}", Styles.Light.Centred.OneLine),
        }.Sized(140, 184));
        Add(new Column
        {
            new Label(progress.Title, Styles.Body.At(38)).Growing(),
            new Row(gap: 18)
            {
                new Column(gap: 4)
                {
                    new Row { Status(progress.Status).Growing(), new Label($"{progress.Count}/{progress.Aim}", Styles.Note.OneLine) },
                    new Meter(progress.Status == MissionStatus.UnderWay ? Palette.Sky : Palette.Grass)
                        .With(meter => meter.Show(progress.Count, progress.Aim)),
                }.Growing().Aligned(y: Align.Centre),
                new Button(caption, onTap, isClear ? ButtonKind.Main : ButtonKind.Secondary) { CaptionSize = 38 }
                    .Named($"mission {kind}").Sized(224, 96),
            }.Tall(96),
        }.Growing());
    }

    /// <summary>
    /// UnderWay falls to the last arm and gets an empty label, which is still added as the growing
    /// child ahead of the count.
    /// </summary>
    private static Label Status(MissionStatus status) => status switch
    {
        MissionStatus.Clear => new(MissionTexts.Clear, Styles.Body.OneLine.In(Palette.Bad)),
        MissionStatus.Complete => new(MissionTexts.Complete, Styles.Body.OneLine.In(Palette.Good)),
        _ => new(Text.Empty),
    };
}
