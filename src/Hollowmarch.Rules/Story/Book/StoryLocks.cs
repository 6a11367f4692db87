/*
 * Builds the conditions that keep story items closed, each paired with the bilingual message that
 * tells the player what is missing. Most members return one lock per hero: Flag and Outcome narrow
 * a condition to a story flag, and Each binds the hero's index into it, so the finished lock needs
 * only the game state. StoryTable picks these locks when its rows are built, but a condition runs
 * only when StoryBook asks IsOpen, so it reads the state of that moment. Message and condition are
 * written separately, so a changed threshold has to be changed in both wherever the text spells
 * the number out.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Story;

/// <summary>The conditions that story items wait for, each with its message.</summary>
internal static class StoryLocks
{
    /// <summary>
    /// Partner outcomes are tested against this episode; WithPartner takes no episode of its own,
    /// unlike Alone.
    /// </summary>
    private const int DemonLordEpisode = 8;
    private const int LastEpisode = 9;

    /// <summary>
    /// Ignores the state, so it also serves as a title lock that shows a name from the start.
    /// </summary>
    public static StoryLock Always { get; } = new(_ => true, Text.Empty);

    /// <summary>
    /// The lowest step of all heroes decides: steps 4, 2 and 0 keep it closed, and 4, 2 and 1 open
    /// it.
    /// </summary>
    public static StoryLock AllHeroesBegun { get; } =
        new(state => state.g_storyStep.Min() > 0, Released("3陣営が第1話クリア", "when 3 Braves complete episode 1."));

    /// <summary>
    /// A single lock tied to Leon's flag, whoever is selected. StoryTable puts it in Ellis's place
    /// in one row, so her item waits for his progress.
    /// </summary>
    public static StoryLock LeonsRuins { get; } = new(
        state => Has(state, Heroes.Leon, StoryFlags.Quest13Cleared),
        Released("勇者レオンが精霊の遺跡クリア", "by Brave Leon complete ruins of holy spirit."));

    /// <summary>
    /// Same flag as LeonsRuins, but tested on the hero whose item it is.
    /// </summary>
    public static ByHero<StoryLock> OwnRuins { get; } =
        Flag(StoryFlags.Quest13Cleared, Released("精霊の遺跡クリア", "by complete ruins of holy spirit."));

    /// <summary>
    /// StoryProgress decides when this opens; the levels 10, 20 and 30 below are only text, in the
    /// order Ares, Leon, Ellis, and must be kept in line with that rule by hand.
    /// </summary>
    public static ByHero<StoryLock> AllianceQuest { get; } = Each(
        (state, hero) => new StoryProgress(state).IsAllianceQuestOpen(hero),
        new(
            Released("全陣営の同盟レベル10", "at alliance level 10 of 3 towns."),
            Released("全陣営の同盟レベル20、勇者アレスが精霊の遺跡クリア", "by Alliance level 20 of 3 towns and complete ruins of wind."),
            Released("全陣営の同盟レベル30、勇者レオンが精霊の遺跡クリア", "by Alliance level 30 of 3 towns and complete ruins of power.")));

    /// <summary>
    /// Needs step 9 as well as the partner flag, so finishing the finale alone does not open it.
    /// </summary>
    public static ByHero<StoryLock> FinaleTogether { get; } =
        Outcome(StoryFlags.Quest12WithPartner, LastEpisode, new Text("他陣営と協力", "Cooperate with other Brave"));

    /// <summary>
    /// The step counts completed episodes, so Episode(4) opens at step 4 and stays open at any
    /// later step.
    /// </summary>
    public static ByHero<StoryLock> Episode(int episode) =>
        Each((state, hero) => state.g_storyStep[hero] >= episode, Released($"第{episode}話クリア", $"by complete episode {episode}."));

    public static ByHero<StoryLock> TownLevel(int level) =>
        Each((state, hero) => state.g_townLv[hero] >= level, Released($"町レベル{level}", $"at town level {level}."));

    public static ByHero<StoryLock> SubQuests(int count) =>
        Each((state, hero) => state.g_subQuestCnt[hero] >= count, Released($"サブクエスト{count}回クリア", $"by complete {count} subquests."));

    /// <param name="boss">Its number in an episode that has several.</param>
    public static ByHero<StoryLock> Fought(StoryFlags flag, int episode, string boss = "") =>
        Flag(flag, Released($"第{episode}話のボス{boss}とバトル", $"by battle with boss{boss} of episode {episode}."));

    public static ByHero<StoryLock> Defeated(StoryFlags flag, int boss) =>
        Flag(flag, Released($"第5話のボス{boss}撃破", $"by defeating boss{boss} of episode 5."));

    /// <param name="partner">0 for the first of the other two heroes, 1 for the second.</param>
    public static ByHero<StoryLock> WithPartner(StoryFlags flag, int partner) =>
        Outcome(flag, DemonLordEpisode, ByHero<Text>.From(hero =>
        {
            // Removes the hero and then picks by position in Heroes.All, so the same partner
            // number names different people for different heroes. An index past the remaining
            // heroes throws while the table is being built, not when the item is read.
            var name = Heroes.Name(Heroes.All.Where(other => other != hero).ElementAt(partner));
            return new($"勇者{name.Ja}と協力", $"Cooperate with Brave {name.En}");
        }));

    public static ByHero<StoryLock> Alone(StoryFlags flag, int episode) =>
        Outcome(flag, episode, new Text("他陣営の協力なし", "No cooperation"));

    /// <summary>Waits for that one hero, whichever is selected.</summary>
    public static StoryLock FinaleAlone(int hero) => Alone(StoryFlags.Quest12Alone, LastEpisode)[hero] with
    {
        Message = Released($"勇者{Heroes.Name(hero).Ja}だけで第9話クリア", $"by complete episode 9.\n(Only Brave {Heroes.Name(hero).En})"),
    };

    /// <summary>
    /// Both tests matter: the step says that the episode is finished, and the flag says in which
    /// way. The way goes in brackets on a second line of the English message, as in "by complete
    /// episode 9." followed by "(No cooperation)".
    /// </summary>
    private static ByHero<StoryLock> Outcome(StoryFlags flag, int episode, ByHero<Text> how) => Each(
        (state, hero) => state.g_storyStep[hero] >= episode && Has(state, hero, flag),
        ByHero<Text>.From(hero => Released($"第{episode}話クリア({how[hero].Ja})", $"by complete episode {episode}.\n({how[hero].En})")));

    private static ByHero<StoryLock> Flag(StoryFlags flag, Text message) => Each((state, hero) => Has(state, hero, flag), message);

    /// <summary>
    /// Captures the hero in each lock's closure, which is why the lock gives the same answer
    /// whichever hero is selected.
    /// </summary>
    private static ByHero<StoryLock> Each(Func<GameState, int, bool> isOpen, ByHero<Text> message) =>
        ByHero<StoryLock>.From(hero => new(state => isOpen(state, hero), message[hero]));

    private static bool Has(GameState state, int hero, StoryFlags flag) => new StoryProgress(state).Has(hero, flag);

    /// <summary>
    /// Adds the shared wording around a fragment. The English one follows "Released", so it has to
    /// start with its preposition and bring its own full stop: "at town level 3." becomes "Released
    /// at town level 3."
    /// </summary>
    private static Text Released(string ja, string en) => new($"{ja}で解放されます", $"Released {en}");
}
