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

    /// <summary>
    /// The save, the file that a link under its name names if it does, and the way on: the previous copy where it would
    /// load, else a new game once the save has been moved aside, which the game never does itself.
    /// </summary>
    public static Text Unreadable(string path, string target, string? previousPath, IOException failure)
    {
        var (folder, name) = Split(path);
        if (failure is LinkToNothingException)
        {
            return new(
                $"セーブデータはリンクですが、リンク先にファイルがありません\n{path}\n→ {target}\n\n" +
                $"ゲームを終了し、ファイルのあるディスクを接続してください\n新しく始めるには、{name} をこのフォルダーの外へ移してください\n{folder}",
                $"The save is a link to a file that is not there:\n{path}\n→ {target}\n\nClose the game and plug in the disk that " +
                $"holds the file. To start a new game instead, move the link {name} out of this folder:\n{folder}");
        }

        var header = failure is NotAFileException
            ? new Text("セーブデータがファイルではないため読み込めません\n", "The save is not a file that the game can read:\n")
            : new Text("セーブデータを読み込めません\n", "The save file cannot be read:\n");
        return header + (target == path ? path : $"{path}\n→ {target}") + FaultOf(failure) + (previousPath is null
            ? new(
                $"\n\nひとつ前のセーブデータもありません\n新しく始めるには、ゲームを終了し、{name} をこのフォルダーの外へ移してください\n{folder}",
                $"\n\nThere is no previous copy to go back to. To start a new game, close the game and move {name} out of this folder:\n{folder}")
            : new(
                $"\n\nゲームを終了し、ひとつ前のセーブデータで\n置き換えると復旧できます\n{previousPath}",
                $"\n\nClose the game and replace it with the previous copy beside it:\n{previousPath}"));
    }

    public static Text Invalid(int code, long value) => new Text(
        "アプリデータが不正です\n意図的なデータ改変は利用規約に基づき訴訟の対象となります\n心当たりのない場合は詳細をサポートメールまで送信願います\nErrCode:",
        "App data is invalid.\nIntentional data modification is subject to proceedings based on our terms of use.\nIf unintentional, please send details to support email.\nErrCode:")
        + $"{code}.{value}";

    public static Text ClockBehind(DateTime saved) => new(
        $"時刻データが不正です\n{saved.Year}年{saved.Month}月{saved.Day}日\n{saved.Hour}時{saved.Minute}分\nまでアプリを停止します",
        $"Time data is invaild\nStop the application until\n{saved.Year}.{saved.Month}.{saved.Day}.{saved.Hour}.{saved.Minute}");

    /// <summary>What is wrong inside a file that is there, where a key of the game's has a value that it cannot take.</summary>
    private static Text FaultOf(IOException failure) => failure.InnerException switch
    {
        UnfitValueException { IsNumber: true } unfit => new($"\n「{unfit.Key}」の値が範囲外です", $"\nThe value of \"{unfit.Key}\" is out of range."),
        UnfitValueException unfit => new($"\n「{unfit.Key}」の値が数値ではありません", $"\nThe value of \"{unfit.Key}\" is not a number."),
        _ => Text.Empty,
    };

    /// <summary>A path's folder and name, split where the system of the path splits them.</summary>
    private static (string Folder, string Name) Split(string path)
    {
        int cut = path.LastIndexOfAny(['/', '\\']);
        return (path[..Math.Max(cut, 0)], path[(cut + 1)..]);
    }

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
        FileFault.LinkToNothing => new(
            "セーブデータのリンク先にファイルがありません\nファイルのあるディスクを接続してください",
            "The save is a link to a file that is not there. Plug in the disk that holds it:"),
        _ => new Text("システムからのエラー：", "The system said: ") + reason,
    };
}
