namespace Hollowmarch.Screens.Core;

/// <summary>What the player is told when the save cannot be written, read or trusted.</summary>
internal static class SaveTexts
{
    public static Text Failed(string path) => new(
        $"セーブに失敗しました\n前回のセーブデータは残っています\n空き容量と書き込み権限をご確認ください\n{path}",
        $"The game could not be saved.\nYour last save is unharmed. Please check that there is room on the disk and that this file can be written:\n{path}");

    public static Text Unreadable(string path, string previousPath) => new(
        $"セーブデータを読み込めません\n{path}\n\nゲームを終了し、ひとつ前のセーブデータで\n置き換えると復旧できます\n{previousPath}",
        $"The save file cannot be read:\n{path}\n\nClose the game and replace it with the previous copy beside it:\n{previousPath}");

    public static Text Invalid(int code, long value) => new Text(
        "アプリデータが不正です\n意図的なデータ改変は利用規約に基づき訴訟の対象となります\n心当たりのない場合は詳細をサポートメールまで送信願います\nErrCode:",
        "App data is invalid.\nIntentional data modification is subject to proceedings based on our terms of use.\nIf unintentional, please send details to support email.\nErrCode:")
        + $"{code}.{value}";

    public static Text ClockBehind(DateTime saved) => new(
        $"時刻データが不正です\n{saved.Year}年{saved.Month}月{saved.Day}日\n{saved.Hour}時{saved.Minute}分\nまでアプリを停止します",
        $"Time data is invaild\nStop the application until\n{saved.Year}.{saved.Month}.{saved.Day}.{saved.Hour}.{saved.Minute}");
}
