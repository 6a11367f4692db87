/*
 * Lays out one log event: a picture, then a heading with the time, then a line of detail and HP.
 * The words come from LogTexts.MakeLogSub, and the HP from the log word itself.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Items;

namespace Hollowmarch.Screens.Expedition;

/// <summary>One event of a quest log.</summary>
internal sealed class LogRow : Row
{
    /// <summary>
    /// LogControll gives this height to its list, so the picture, both lines and the padding have
    /// to fit in it.
    /// </summary>
    public const float RowHeight = 176;

    public LogRow(QuestLog log, LogWord word) : base(gap: 20, new Insets(14, 10, 22, 10), Skins.Card)
    {
        var line = LogTexts.MakeLogSub(log, word);
        Add(new IconTile(line.Icon, 148));
        // The second line is hidden when there is neither detail nor HP, which leaves the heading
        // centred alone. Beside an HP, the detail keeps to one line. HP shows in the good colour
        // above 0 and in the bad one at 0.
        Add(new Column(gap: 6, justify: Align.Centre)
        {
            new Row(gap: 12)
            {
                new Label(line.Main, Styles.Heading.At(40)).Growing(),
                new Label(LogTexts.ChgStrLogTime(word), Styles.Small.At(32)),
            },
            new Row(gap: 12)
            {
                new Label(line.Detail, line.ShowsHp ? Styles.Note.OneLine : Styles.Note).Growing(),
                new Label(StateTexts.Hp(word.Parameter, log.MaxHp), Styles.Small.In(word.Parameter > 0 ? Palette.Good : Palette.Bad))
                    .With(hp => hp.Visible = line.ShowsHp),
            }.With(row => row.Visible = line.ShowsHp || !line.Detail.IsEmpty),
        }.Growing());
    }
}
