/*
 * Holds the mini battle's wording, each Text with its Japanese first and its English second. Fixed
 * lines are shared values, while the methods build the lines that depend on a count or a time.
 */
namespace Hollowmarch.Screens.Expedition;

internal static class BattleTexts
{
    public static readonly Text SupportInfo = new("勇者を援護してクエスト時間を短縮しよう", "Support Brave and shorten quest time");
    public static readonly Text Start = new("開始", "Start");
    public static readonly Text Monster = new("モンスター", "Monster");
    public static readonly Text TapMonsters = new("モンスターをタップ！", "Tap monsters");
    public static readonly Text Troops = new("兵力", "Troops");
    public static readonly Text NothingWon = new("兵士が倒れてしまいました\n報酬は獲得できません", "The soldier has fallen.\nNo rewards were won.");

    public static readonly Text GearLost =
        new("所持数がいっぱいで獲得できないアイテムがありました", "There was an item that could not acquire to possession limit.");

    public static Text MonsterCount(int count) => new Text("モンスター出現数×", "Number of monsters × ") + Text.Of(count);

    /// <summary>
    /// Shows one less than the timer rounded up, so 3.2 reads 3 and 1.5 reads 1. The last second,
    /// from exactly 1 down, reads START!.
    /// </summary>
    public static Text Countdown(float seconds) => seconds > 1 ? Text.Of((int)MathF.Ceiling(seconds) - 1) : "START!";

    /// <summary>
    /// Drops odd seconds, then splits the minutes: 3725 seconds are 62 minutes, shown as 1h2m. Less
    /// than a minute reads as 0 minutes.
    /// </summary>
    public static Text TimeWon(int seconds)
    {
        var (hours, minutes) = Math.DivRem(seconds / Seconds.Minute, Seconds.Hour / Seconds.Minute);
        return hours > 0
            ? new($"クエストを{hours}時間{minutes}分進めました", $"Reduced quest time by {hours}h{minutes}m")
            : new($"クエストを{minutes}分進めました", $"Reduced quest time by {minutes} minutes");
    }
}
