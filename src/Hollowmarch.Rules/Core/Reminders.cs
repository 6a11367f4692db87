/*
 * Works out which notifications to schedule when the player leaves the game, and after how many
 * seconds each is due. OnPause reads the hero states and timers without changing them, and returns
 * the reminders in a fixed order, not sorted by time.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Core;

/// <summary>What the player is told while away: the last quest is over, everyone at home is healed, the towns are full.</summary>
public static class Reminders
{
    public const string ChannelId = "HM_001";
    public const string ChannelName = "Hollowmarch";
    public const string ChannelDescription = "Generic notifications";
    public const int BadgeCount = 1;

    private static readonly Text QuestOver = new("クエストが終了しました", "Quest is finished.");
    private static readonly Text Healed = new("体力が回復しました", "HP has been restored.");
    private static readonly Text TownsFull = new("町の資源がいっぱいです", "Town's resources are full.");

    public static Text Title { get; } = new("通知", "Notification");

    public static IReadOnlyList<Reminder> OnPause(GameState state)
    {
        var status = new HeroStatus(state);
        Reminder[] candidates =
        [
            new(QuestOver, Longest(MapState.OnQuest, hero => (int)state.g_questTimer[hero])),
            new(Healed, Longest(MapState.AtHome, hero => status.MissingHp(hero) * TimePass.RecoveryCycle)),
            new(TownsFull, Seconds.Day),
            new(TownsFull, 7 * Seconds.Day),
        ];
        // A wait of 0 means there is nothing to announce, so with nobody on a quest the quest
        // reminder drops out here.
        return [.. candidates.Where(reminder => reminder.AfterSeconds > 0)];

        // Heroes in any other state count as 0, so the slowest hero in the given state sets the
        // time: quests with 90 and 300 seconds left give 300.
        int Longest(MapState where, Func<int, int> wait) => Heroes.All.Max(hero => state.g_mapState[hero] == where ? wait(hero) : 0);
    }
}
