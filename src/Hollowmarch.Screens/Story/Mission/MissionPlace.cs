namespace Hollowmarch.Screens.Story;

/// <summary>A tab or the town, as a mission's help pictures it. The icon depends on the selected hero.</summary>
internal sealed record MissionPlace(Text Name, Func<int, string> Icon)
{
    public static readonly MissionPlace Home = Tab(Gamen.Home);
    public static readonly MissionPlace Status = Tab(Gamen.State);
    public static readonly MissionPlace Map = Tab(Gamen.Map);
    public static readonly MissionPlace Smith = Tab(Gamen.Kajiya);
    public static readonly MissionPlace StoryTab = Tab(Gamen.Story);
    public static readonly MissionPlace TownScene = new(new("町", "Town"), Icons.Town);

    private static MissionPlace Tab(Gamen tab)
    {
        var (_, caption, icon) = Core.TabRow.Tabs.Single(row => row.Tab == tab);
        return new(caption, _ => icon);
    }
}
