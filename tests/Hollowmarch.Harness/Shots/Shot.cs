namespace Hollowmarch.Harness;

/// <summary>One picture of the gallery: a name, and the way to that screen in a given language.</summary>
public sealed record Shot(string Name, Func<Language, TestGame> Reach)
{
    public static IReadOnlyList<Language> Languages { get; } = [Language.English, Language.Japanese];

    /// <summary>The shots of every <see cref="ShotList"/>.</summary>
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. typeof(Shot).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ShotList)))
            .SelectMany(type => ((ShotList)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal),
    ];
}
