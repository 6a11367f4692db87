namespace Hollowmarch.Screens.Town;

/// <summary>One of the townspeople, and what they ask of the hero.</summary>
internal sealed class Speech : Row
{
    private const int FirstFace = 11;

    private static readonly BoxSkin Balloon = Skins.Card with { Fill = Palette.White };

    /// <param name="speaker">The number of a portrait, whose tens are the town.</param>
    public Speech(Func<int> speaker, Widget words) : base(gap: 20)
    {
        Add(new IconTile(() => Portrait(speaker()), 260));
        Add(new Stack(24, Balloon) { words }.Growing());
    }

    public static string Portrait(int speaker) => $"Image/story/chara_face{FirstFace + speaker}";
}
