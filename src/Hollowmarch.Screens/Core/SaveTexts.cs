using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Screens.Core;

/// <summary>What the player is told when the save cannot be written, read or trusted.</summary>
internal static class SaveTexts
{
    /// <summary>The failure in the words of the system, so that the player knows what to mend.</summary>
    public static Text Failed(IOException failure)
    {
        var (fault, subject, reason) = failure is FileWriteException refusal
            ? (refusal.Fault, refusal.Subject, refusal.Reason)
            : (FileFault.Other, "", failure.Message);

        // Where there is no save, none can be called unharmed.
        var header = failure is FileWriteException { NoSaveBefore: true }
            ? new Text("セーブに失敗しました\n", "The game could not be saved.\n")
            : new Text("セーブに失敗しました\n前回のセーブデータは残っています\n", "The game could not be saved.\nYour last save is unharmed. ");
        return header + CauseOf(fault, reason) + (subject.Length > 0 ? $"\n{subject}" : "");
    }

    /// <summary>Names the previous copy only when it would help.</summary>
    /// <param name="notAFile">Whether what has the save's name is not a plain file, such as a folder or a FIFO.</param>
    public static Text Unreadable(string path, string? previousPath, bool notAFile = false) => (notAFile
        ? new Text("セーブデータがファイルではないため読み込めません\n", "The save is not a file that the game can read:\n")
        : new Text("セーブデータを読み込めません\n", "The save file cannot be read:\n")) + (previousPath is null
        ? new($"{path}\n\nひとつ前のセーブデータもありません", $"{path}\n\nThere is no previous copy to go back to.")
        : new(
            $"{path}\n\nゲームを終了し、ひとつ前のセーブデータで\n置き換えると復旧できます\n{previousPath}",
            $"{path}\n\nClose the game and replace it with the previous copy beside it:\n{previousPath}"));

    public static Text Invalid(int code, long value) => new Text(
        "アプリデータが不正です\n意図的なデータ改変は利用規約に基づき訴訟の対象となります\n心当たりのない場合は詳細をサポートメールまで送信願います\nErrCode:",
        "App data is invalid.\nIntentional data modification is subject to proceedings based on our terms of use.\nIf unintentional, please send details to support email.\nErrCode:")
        + $"{code}.{value}";

    public static Text ClockBehind(DateTime saved) => new(
        $"時刻データが不正です\n{saved.Year}年{saved.Month}月{saved.Day}日\n{saved.Hour}時{saved.Minute}分\nまでアプリを停止します",
        $"Time data is invaild\nStop the application until\n{saved.Year}.{saved.Month}.{saved.Day}.{saved.Hour}.{saved.Minute}");

    private static Text CauseOf(FileFault fault, string reason) => fault switch
    {
        FileFault.NoSpace => new("ディスクの空き容量が足りません", "The disk is full:"),
        FileFault.ReadOnly => new("ディスクが読み取り専用です", "The disk is read-only:"),
        FileFault.NoPermission => new("このファイルに書き込む権限がありません", "The game may not write this file:"),
        FileFault.InTheWay => new("ファイルを置く場所にフォルダーがあります", "A folder stands where this file must go:"),
        FileFault.InUse => new("他のプログラムがこのファイルを使用中です", "Another program is using this file:"),
        FileFault.HeldOrNoPermission => new(
            "他のプログラムがこのファイルを開いているか、書き込む権限がない可能性があります",
            "Another program may hold this file open, or the game may lack the permission to write it:"),
        FileFault.Quota => new("ディスクの使用量が上限に達しています", "Your disk quota is used up:"),
        FileFault.NoFolderPermission => new("このフォルダーに書き込む権限がありません", "The game lacks the permission to write in this folder:"),
        FileFault.FolderGone => new Text(
            "データフォルダーが移動または削除され、作り直せませんでした\nシステムからのエラー：",
            "The data folder was moved or removed, and it could not be made again. The system said: ") + reason,
        FileFault.FolderTaken => new(
            "データフォルダーが移動または削除され、新しく作られたフォルダーは他に起動中のゲームが使用しています",
            "The data folder was moved or removed, and another copy of the game is using the one made since:"),
        _ => new Text("システムからのエラー：", "The system said: ") + reason,
    };
}
