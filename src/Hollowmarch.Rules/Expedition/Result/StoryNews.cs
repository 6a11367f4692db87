namespace Hollowmarch.Rules.Expedition;

/// <summary>What a cleared quest has opened. The default is nothing.</summary>
/// <param name="Chapter">The story chapter released.</param>
/// <param name="CooperationUpTo">The last of the heroes who can now all cooperate.</param>
public readonly record struct StoryNews(int? Chapter = null, bool OpensAlliance = false, int? CooperationUpTo = null)
{
    public const int EndingChapter = 10;
}
