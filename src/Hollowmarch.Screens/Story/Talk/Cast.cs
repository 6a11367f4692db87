/*
 * Finds a speaker's name and face image in a table with a row for each hero and a column for each
 * Speaker value.
 */
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Screens.Story;

/// <summary>The names and faces of those who speak in each hero's scenes.</summary>
internal static class Cast
{
    private const string Faces = "Image/story/chara_face";

    /// <summary>
    /// First in each row, so Speaker value 0 gives the same guide whoever the hero is.
    /// </summary>
    private static readonly (Text Name, string Face) Guide = (new("シオリ", "Shiori"), Faces + "_01");

    // By hero, then speaker
    private static readonly (Text Name, string Face)[][] Speakers =
    [
        [Guide, (Heroes.Name(Heroes.Ares), Faces + "10"), (new("ゴーダ", "Gouda"), Faces + "14"), (new("コルビー", "Colby"), Faces + "15")],
        [Guide, (Heroes.Name(Heroes.Leon), Faces + "20"), (new("グラナ", "Grana"), Faces + "22"), (new("パニール", "Paneer"), Faces + "24")],
        [Guide, (Heroes.Name(Heroes.Ellis), Faces + "30"), (new("コンテ司教", "Bishop Comte"), Faces + "33"), (new("ミモレット", "Mimolette"), Faces + "35")],
    ];

    /// <summary>
    /// Indexes directly, so a hero outside 0 to 2 or a speaker outside 0 to 3 throws.
    /// </summary>
    public static (Text Name, string Face) Of(int hero, Speaker speaker) => Speakers[hero][(int)speaker];
}
