/*
 * Frames a scene with a title bar at the top and a hint bar at the bottom. TalkControll adds it
 * once when a scene starts, so it stays in place while the spoken lines change.
 */
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Screens.Story;

/// <summary>The dark bars above and below the map during a scene, with the scene's title and the skip button.</summary>
internal sealed class SceneBars : Stack
{
    private static readonly BoxSkin Shadow = new(Palette.Night);
    private static readonly Text Hint = new("タップで次へ", "Tap to continue");
    private static readonly Text Skip = new("スキップ", "Skip");

    /// <summary>
    /// CentredAt measures y upwards from the centre of the canvas: the top bar spans 670 to 960,
    /// and the bottom one -960 to -680.
    /// </summary>
    public SceneBars(StoryItem scene, Action onSkip) => Add([
        new Stack(skin: Shadow)
        {
            new Column(gap: 4, new Insets(40, 0), justify: Align.Centre)
            {
                new Label(StoryTexts.Of(scene.Entry), Styles.Light.At(40).In(Palette.Butter).Centred.OneLine),
                new Label(scene.Title, Styles.Light.At(64).Centred.OneLine),
            },
            new Trim().Aligned(y: Align.End),
        }.CentredAt(0, 815, Canvas.Width, 290),
        new Stack(skin: Shadow)
        {
            new Trim().Aligned(y: Align.Start),
            new Label(Hint, Styles.Light.In(Palette.Stone).OneLine).Inset(left: 60).Aligned(Align.Start),
        }.CentredAt(0, -820, Canvas.Width, 280),
        new Button(Skip, onSkip, ButtonKind.Close).CentredAt(340, -820, 300, Button.StandardHeight),
    ]);
}
