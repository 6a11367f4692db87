/*
 * Holds the map's captions in Japanese and English, as fixed texts and as methods that put a town,
 * quest, floor or time into both languages.
 */
namespace Hollowmarch.Screens.Expedition;

internal static class MapTexts
{
    public static readonly Text Log = new("ログ", "Log");
    public static readonly Text Support = new("援護", "Support");
    public static readonly Text Shorten = new("時間短縮", "Shorten");

    public static Text SelectTown(int town) =>
        new($"ホーム画面で{Heroes.ShortTownName(town).Ja}陣営を選択してください", $"Select {Heroes.ShortTownName(town).En} on home screen.");

    public static Text CooperatingWith(int leader) =>
        new($"{Heroes.ShortTownName(leader).Ja}のクエストに協力中です", $"Cooperating with quest of {Heroes.ShortTownName(leader).En}.");

    public static Text Exploring(Text quest, int floor) => quest + new Text($"\n{floor}Fを探索中", $"\nExploring floor {floor}");

    /// <summary>
    /// Both headings are followed by the same formatted time, so each brings its own line break.
    /// </summary>
    public static Text Countdown(float timer) => new Text("帰還予定\n残り ", "Scheduled to return\n") + Formats.ChgStrDigTime(timer);
}
