using Hollowmarch.Rules.Story;

namespace Hollowmarch.Screens.Story;

internal static class StoryTexts
{

    public static Text Title(int hero) => new($"{Heroes.Name(hero).Ja}のストーリー", $"{Heroes.Name(hero).En}'s Story");

    public static Text Of(StoryEntry entry) => entry switch
    {
        StoryEntry.Opening => new("オープニング", "Opening"),
        StoryEntry.Alliance => new("同盟ストーリー", "Alliance Story"),
        StoryEntry.Brave => new("勇者サブストーリー", "Brave Story"),
        StoryEntry.Monster => new("魔王サブストーリー", "Monster Story"),
        StoryEntry.Ending => new("エンディング", "Ending"),
        _ => Episode(entry - StoryEntry.Episode1 + 1),
    };

    public static Text NotOpened(Text page) => new($"「{page.Ja}」のページを開けませんでした", $"The page \"{page.En}\" could not be opened.");

    private static Text Episode(int number) => new($"第{number}話", $"Episode {number}");
}
