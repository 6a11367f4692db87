namespace Hollowmarch.Screens.Core;

/// <summary>What the player is told while the game goes on without a save.</summary>
internal static class UnsavedTexts
{
    public static readonly Text Mark = new("未保存", "Not saved");

    public static readonly Text CloseAnyway = new(
        "\n\nこのまま終了しますか？\n前回のセーブ以降の進行は失われます",
        "\n\nClose anyway? What you did since your last save will be lost.");
}
