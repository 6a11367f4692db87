/*
 * Lists the pictures of the config menu and what opens from it: data transfer and recovery, sound,
 * kept logs, the item book and the monster list. Menu wraps From with the tap on Config, so its
 * entries give only the steps after that. The setups fill the kept logs or mark monsters as met.
 */
using Hollowmarch.Rules.Catalogue;

namespace Hollowmarch.Harness;

internal sealed class MenuShots : ShotList
{
    /// <summary>
    /// The query crosses each foreign folder with both dialogs, so one more folder there adds two
    /// shots, named like menu-transfer-usb. It builds its shots directly because From has no way to
    /// pass a save folder.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
    [
        .. from folder in MemorySaveFile.ForeignFolders
           from dialog in new[] { ("transfer", "Data transfer"), ("recovery", "Data recovery") }
           select new Shot(
               $"menu-{dialog.Item1}-{folder.Name}",
               language => TestGame.Started(language: language, saveFolder: folder.Folder).Tap("Config").Tap(dialog.Item2)),
        Menu("menu", null, game => game),
        Menu("menu-transfer", null, game => game.Tap("Data transfer")),
        Menu("menu-recovery", null, game => game.Tap("Data recovery")),
        Menu("menu-sound", null, game => game.Tap("Sound").Tap("Music")),
        Menu("menu-sound-reversed", null, game => game.Tap("Sound").Tap("Effects").Tap("Voices")),
        Menu("menu-logs", KeepLogs, game => game.Tap("Log check")),
        From("menu-logs-save", state => Expeditions.BringBack(state, 0), game => game.Tap("Map").Tap("Log Save")),
        Menu("menu-book", null, game => game.Tap("Item list")),
        Menu("menu-book-early", null, game => game.Tap("Item list").Tap("Sword")),
        Menu("menu-book-last-page", LateGame.SetUp, game => game.Tap("Item list").Tap("Accessory").Tap("previous page")),
        Menu("menu-book-popup", LateGame.SetUp, game => game.Tap("Item list").Tap("Sword").Tap("previous page").Tap("No36")),
        Menu("menu-monsters", MeetAll, game => game.Tap("Monster list")),
        Menu("menu-monsters-popup", MeetAll, game => game.Tap("Monster list").Tap("No4")),
    ];

    private static Shot Menu(string name, Action<GameState>? setUp, Func<TestGame, TestGame> play) =>
        From(name, setUp, game => play(game.Tap("Config")));

    private static void KeepLogs(GameState state)
    {
        // Slot 2 is left out, so the list is pictured with a gap between kept logs.
        foreach (var (slot, position) in new[] { (0, 0), (1, 12), (3, 210) })
        {
            // Set before each save, so that every log is kept at a position of its own; the loop
            // doesn't put the old position back. Adding the slot to the day below also gives the
            // three logs different days.
            state.g_questPos[Heroes.Ares] = position;
            new SavedLogs(state).SaveLog(Heroes.Ares, slot, new DateTime(2026, 3, 25 + slot, 21, 47, 0));
        }
    }

    private static void MeetAll(GameState state)
    {
        foreach (var monster in MonsterControll.Monsters(Heroes.Ares))
            new Bestiary(state).MarkMet(Heroes.Ares, monster.Kind);
    }
}
