/*
 * Holds the wording of the menu and its pages in Japanese and English. Fixed captions are fields,
 * and methods build the texts that depend on a slot, a saved log or the path of the save file.
 */
using Hollowmarch.Rules.Catalogue;

namespace Hollowmarch.Screens.Core;

internal static class MenuTexts
{
    public static readonly Text LogButton = new("ログ確認", "Log check");
    public static readonly Text SoundButton = new("サウンド", "Sound");
    public static readonly Text ItemList = new("アイテム図鑑", "Item list");
    public static readonly Text MonsterList = new("モンスター図鑑", "Monster list");
    public static readonly Text DataTransfer = new("データ引き継ぎ", "Data transfer");
    public static readonly Text DataRecovery = new("データ復元", "Data recovery");
    public static readonly Text Help = new("ヘルプ", "Help");
    public static readonly Text Info = new("お知らせ", "Notification");

    public static readonly Text LogTitle = new("ログ一覧", "Log list");
    public static readonly Text ChooseSlot = new("保存先を選んでください", "Choose where to save the log.");
    public static readonly Text NoData = new("データなし", "No data");

    public static readonly Text SoundTitle = new("サウンド設定", "Sound config");
    public static readonly Text Effects = new("効果音", "Effects");
    public static readonly Text Music = new("BGM", "Music");
    public static readonly Text Voices = new("ボイス", "Voices");

    /// <summary>
    /// The path is added after the advice, so the player can also find the save file itself.
    /// HowToRestore ends in the same way.
    /// </summary>
    public static Text HowToBackUp(string savePath) => new Text(
        "端末のアカウントを使用してバックアップサーバーにアプリデータを保存してください\n操作方法は端末やOSバージョンによって異なりますので端末のマニュアルを参照願います",
        "Save your app data on a backup server using your device account.\n\nPlease refer to manual of terminal for details.")
        + SaveFile(savePath);

    public static Text HowToRestore(string savePath) => new Text(
        "アプリデータを保存した端末のアカウントを使用してアプリデータを復元してください\n操作方法は端末やOSバージョンによって異なりますので端末のマニュアルを参照願います",
        "Please restore the app data using device account that saved your app data.\n\nPlease refer to manual of terminal for details.")
        + SaveFile(savePath);

    /// <summary>
    /// Slots are counted from 0 in the code and from 1 on screen, as in the slot list: slot 0 is
    /// asked about as "data 1".
    /// </summary>
    public static Text SaveQuestion(int slot) => new($"データ{slot + 1}にログデータを保存しますか？", $"Save log data in data {slot + 1}?");

    /// <summary>
    /// Two lines: the log's date, then the name of the quest, looked up from the hero and the place
    /// because the log is asked only for its place. An empty slot gives NoData.
    /// </summary>
    public static Text LogRow(int hero, SavedLog? log) =>
        log is null ? NoData : $"{log.Date}\n" + QuestControll.Quest(hero, log.Place).Name;

    /// <summary>
    /// Only the heading is translated; the path follows it unchanged. The leading line breaks set
    /// it apart from the advice before it.
    /// </summary>
    private static Text SaveFile(string path) => new Text("\n\nセーブファイル\n", "\n\nSave file\n") + path;
}
