/*
 * Guards the talk scripts of all heroes against lost, added or reordered lines. It boils each
 * scene down to its speakers and the quest positions it points at, and compares them with fixed
 * strings.
 */
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Rules.Tests.Story;

public class TalkScriptTests
{
    /// <summary>
    /// The expected strings follow this order, with the alliance scene last.
    /// </summary>
    private static readonly int[] Scenes = [1, 2, 3, 4, 5, 6, 7, 8, 9, TalkScript.Alliance];

    /// <summary>
    /// Each word is a scene and each digit the speaker of one line, so 333 is a scene of three
    /// lines by speaker 3.
    /// </summary>
    [Theory]
    [InlineData(Heroes.Ares, "2221111 222122 221111 333 222222222211 222122221 111 111 222111 111")]
    [InlineData(Heroes.Leon, "2222111 222211 222211 333 222222222211 21111 111 111 22211 111")]
    [InlineData(Heroes.Ellis, "2222111 11112 222211 331 222222222111 211111 112 111 2221111 111")]
    public void Every_scene_has_its_speakers_and_points_at_its_own_quests(int hero, string speakers)
    {
        var scenes = Scenes.Select(no => TalkScript.Scene(hero, no)).ToList();

        Assert.Equal(speakers, string.Join(' ', scenes.Select(scene => string.Concat(scene.Select(line => (int)line.Chara)))));
        // The positions are the same for all heroes; the fifth scene points at three.
        Assert.Equal(
            "0 3 4 5 6,7,8 9 10 11 12 13",
            string.Join(' ', scenes.Select(scene => string.Join(',', scene.Select(line => line.BlinkPos).OfType<int>()))));
        Assert.All(scenes, scene => Assert.Equal(TalkAction.None, scene[0].Func));
    }

    [Fact]
    public void A_line_either_points_at_a_quest_or_is_spoken_in_both_languages()
    {
        var lines = from hero in Heroes.All from no in Scenes from line in TalkScript.Scene(hero, no) select line;

        Assert.All(lines, line => Assert.True(line.BlinkPos is null ? line.Text is { Ja: not "", En: not "" } : line.Text.IsEmpty));
    }
}
