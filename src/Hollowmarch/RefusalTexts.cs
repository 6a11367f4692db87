/*
 * Words a FolderRefusal for the message box that Refusals.Tell shows, which also picks the
 * language. Each text names the path concerned and a way out.
 */
using Hollowmarch.Platform.Storage;
using Hollowmarch.Rules.Core;

namespace Hollowmarch;

/// <summary>What the box says when the data folder cannot be had.</summary>
internal static class RefusalTexts
{
    public static readonly Text Title = new("ホロウマーチ", "Hollowmarch");

    /// <summary>
    /// Any cause other than the two named gets the general text, which asks for a writable folder.
    /// </summary>
    public static Text Of(FolderRefusal refusal) => refusal.Why switch
    {
        FolderRefusal.Cause.InUse => new(
            $"ホロウマーチはすでに起動しています\n{refusal.Folder}\n\n起動中のゲームを終了してください",
            $"Hollowmarch is already running on\n{refusal.Folder}\n\nClose it first."),
        FolderRefusal.Cause.LockNotAFile => new(
            $"ロックファイルの場所に、ファイルではないものがあります\n{LockOf(refusal)}\n\n"
            + "それをフォルダーの外に移すか、--data-dir で別のフォルダーを指定してください",
            $"Something other than a file stands where the game keeps its lock:\n{LockOf(refusal)}\n\n"
            + "Move it out of the folder, or name another one with --data-dir."),
        _ => new(
            $"データフォルダーを使用できません\n{refusal.Folder}\n\n--data-dir で書き込めるフォルダーを指定してください",
            $"Cannot use the data folder\n{refusal.Folder}\n\nName a writable one with --data-dir."),
    };

    /// <summary>
    /// Takes the name from DataFolder, so that the message follows if the lock file is renamed.
    /// </summary>
    private static string LockOf(FolderRefusal refusal) => Path.Combine(refusal.Folder, DataFolder.LockName);
}
