/*
 * Lists the pictures of the title and home screens, among them the notices for saves that can't be
 * read or written. Where the save must be bad from the start, the game is built on a prepared
 * MemorySaveFile. Where a write must fail, a started game is given a fault on its save and then
 * paused, which makes it save. Unsaved and NoBrowser are public because the town and story shots
 * put their games into the same conditions.
 */
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Harness;

internal sealed class CoreShots : ShotList
{
    /// <summary>
    /// Entries made with new begin at the title, while those made with From begin at the home
    /// screen. The title-unsaved entries still use From, because they need a running game whose
    /// save has failed before the clock is set back an hour. PauseFor(TimeSpan.Zero) lets no time
    /// pass: it is there for the save that a pause brings about, so a fault has to be set before
    /// it.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
    [
        new("title", language => new TestGame(device: language)),
        new("title-language", language => new TestGame(device: language).Tap("Language")),
        new("title-terms", language => new TestGame(device: language).Tap("Start").Tap("Play after agreeing to the terms of use.")),
        new("title-unreadable", language => new TestGame(new MemorySaveFile { Contents = [] }, language)),
        new("title-unreadable-previous", language => new TestGame(new MemorySaveFile { Contents = [], PreviousContents = "{}"u8.ToArray() }, language)),
        new("title-unreadable-windows", language => new TestGame(Unreadable("windows"), language)),
        new("title-not-a-file", language => new TestGame(new MemorySaveFile { IsNotAFile = true, PreviousContents = "{}"u8.ToArray() }, language)),
        new("title-not-a-file-windows", language => new TestGame(new MemorySaveFile { IsNotAFile = true, Folder = FolderOf("windows") }, language)),
        new("title-unfit-value", language => new TestGame(new MemorySaveFile { Contents = "{\"CoinCnt0\":\"many\"}"u8.ToArray(), Folder = FolderOf("home") }, language)),
        new("title-link-to-nothing", language => new TestGame(new MemorySaveFile { Folder = FolderOf("home"), LinkTarget = OnStick }, language)),
        new("title-link-damaged", language => new TestGame(new MemorySaveFile
        {
            Contents = [], PreviousContents = "{}"u8.ToArray(), Folder = FolderOf("home"), LinkTarget = OnStick,
        }, language)),
        new("title-invalid", language => new TestGame(TestGame.SaveOf(s => s.g_yusyaLv[1] = 1000), language).Tap("Start")),
        new("title-clock", language => new TestGame(TestGame.SaveOf(s => s.g_systemTimer = 1_900_000_000), language).Tap("Start")),
        From("title-unsaved", null, game => Unsaved(game).SetClockBackWhileAway(TimeSpan.FromHours(1))),
        From("title-unsaved-close", null, game => Unsaved(game).SetClockBackWhileAway(TimeSpan.FromHours(1)).Do(g => g.Stage.TryClose()).Frame()),
        new("title-page-unopened", language => NoBrowser(new TestGame(device: language)).Tap("Privacy\nPolicy")),
        new("title-terms-page-unopened", language => NoBrowser(new TestGame(device: language).Tap("Start")).Tap("Terms")),
        new("title-page-address-unopened", language => NoBrowser(new TestGame(device: language)).Do(g =>
        {
            // Both languages get an address because the same steps serve the shot in either one.
            // The addresses must be in place before the tap on Terms, which is what asks for the
            // page.
            g.Desktop.PageAddresses["terms.en"] = new Uri("https://example.org/hollowmarch/support/terms-of-use?lang=en");
            g.Desktop.PageAddresses["terms.ja"] = new Uri("https://example.org/hollowmarch/support/terms-of-use?lang=ja");
        }).Tap("Terms")),
        From("home", null, game => game),
        From("home-leon", LateGame.SetUp, game => game.Tap("Leon")),
        From("home-ellis", LateGame.SetUp, game => game.Tap("Ellis")),
        From("home-clock", null, game => game.Tap("town clock")),
        From("home-clock-question", null, game => game.Tap("town clock").Tap("Dia")),
        From("home-ad", null, game => game.Tap("town clock").Tap("Watch ad").Tap("Yes").Wait(2)),
        From("home-save-failed", null, game => game.Do(g => g.Save.IsFull = true).PauseFor(TimeSpan.Zero)),
        From("home-save-in-the-way", null, game => game.Do(g => g.Save.Fault = FileFault.InTheWay).PauseFor(TimeSpan.Zero)),
        From("home-save-other", null, game => game.Do(g => g.Save.Fault = FileFault.Other).PauseFor(TimeSpan.Zero)),
        From("home-save-in-use", null, game => game.Do(g => g.Save.Fault = FileFault.InUse).PauseFor(TimeSpan.Zero)),
        From("home-save-held", null, game => game.Do(g => g.Save.Fault = FileFault.HeldOrNoPermission).PauseFor(TimeSpan.Zero)),
        From("home-save-quota", null, game => game.Do(g => g.Save.Fault = FileFault.Quota).PauseFor(TimeSpan.Zero)),
        From("home-save-folder-refused", null, game => game.Do(g => g.Save.Fault = FileFault.NoFolderPermission).PauseFor(TimeSpan.Zero)),
        From("home-save-folder-gone", null, game => game.Do(g =>
            (g.Save.Folder, g.Save.Reason, g.Save.Fault) = (FolderOf("usb"), "Permission denied", FileFault.FolderGone)).PauseFor(TimeSpan.Zero)),
        From("home-save-folder-taken", null, game => game.Do(g => g.Save.Fault = FileFault.FolderTaken).PauseFor(TimeSpan.Zero)),
        From("home-save-link-to-nothing", null, game => game.Do(g => (g.Save.LinkTarget, g.Save.Fault) = (OnStick, FileFault.LinkToNothing)).PauseFor(TimeSpan.Zero)),
        From("home-unsaved", null, game => Unsaved(game).Tap("Map")),
        From("home-unsaved-close", null, game => Unsaved(game).Do(g => g.Stage.TryClose()).Frame()),
        From("home-save-other-windows", null, game => Refuse(game, "windows", "アクセスが拒否されました。")),
        From("home-save-other-usb", null, game => Refuse(game, "usb", "ディスクに十分な空き領域がありません。")),
    ];

    /// <summary>Has a save fail for a read-only disk, and the notice of it closed.</summary>
    public static TestGame Unsaved(TestGame game) => game.Do(g => g.Save.Fault = FileFault.ReadOnly).PauseFor(TimeSpan.Zero).Tap("OK");

    /// <summary>The game on a system that has no browser to show its pages in.</summary>
    public static TestGame NoBrowser(TestGame game) => game.Do(g => g.Desktop.OpensPages = false);

    /// <summary>
    /// Path of a save in the usb folder, used as the target of a link. In the title shots the link
    /// itself lies in the home folder, so the two places differ and can be told apart in the
    /// picture.
    /// </summary>
    private static string OnStick => FolderOf("usb") + "/save.json";

    /// <summary>
    /// Single throws unless exactly one foreign folder has the name, so "windows", "home" and "usb"
    /// must each stay unique in that list. The lookup runs inside the steps of a shot, so a renamed
    /// folder shows up when the shot is reached and not when the shots are listed.
    /// </summary>
    private static string FolderOf(string name) => MemorySaveFile.ForeignFolders.Single(folder => folder.Name == name).Folder;

    /// <summary>
    /// Pairs an empty current save with a previous one that holds an empty JSON object, the same
    /// pair as in title-unreadable-previous, but placed in a foreign folder.
    /// </summary>
    private static MemorySaveFile Unreadable(string folder) =>
        new() { Contents = [], PreviousContents = "{}"u8.ToArray(), Folder = FolderOf(folder) };

    /// <summary>Has a write to the save in that folder refused in words that the game reads no cause from, then saves.</summary>
    private static TestGame Refuse(TestGame game, string folder, string reason)
    {
        (game.Save.Folder, game.Save.Reason, game.Save.Fault) = (FolderOf(folder), reason, FileFault.Other);
        // The fault and its reason are set before the pause because the pause triggers the write;
        // in the other order the save would be written before anything refused it.
        return game.PauseFor(TimeSpan.Zero);
    }
}
