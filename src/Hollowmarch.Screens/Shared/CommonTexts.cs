using Hollowmarch.Platform.Services;

namespace Hollowmarch.Screens.Shared;

/// <summary>Words that many screens share.</summary>
internal static class CommonTexts
{
    public static readonly Text Ok = "OK";
    public static readonly Text Yes = new("はい", "Yes");
    public static readonly Text No = new("いいえ", "No");
    public static readonly Text Close = new("閉じる", "Close");
    public static readonly Text Back = new("戻る", "Back");
    public static readonly Text Next = new("次へ", "Next");
    public static readonly Text WaitForUpdate = new("アップデートをお待ちください", "Please wait for update.");

    /// <summary>The name of something not yet found or not yet open.</summary>
    public static readonly Text Unknown = "？？？？？";

    /// <summary>Why a worn piece or a carried item cannot be parted with.</summary>
    public static readonly Text Equipped = new("装備中のアイテムです", "It is equipped.");

    /// <summary>Where a page is that the system could not open in a browser.</summary>
    public static Text OpenByHand(PageLocation page) => page.IsFile
        ? new($"次のファイルをブラウザで開いてください\n{page.Where}", $"Please open this file in a web browser:\n{page.Where}")
        : new($"次のアドレスをブラウザで開いてください\n{page.Where}", $"Please open this address in a web browser:\n{page.Where}");

    public static readonly Text NotEnoughCoins = new("所持コインが足りません", "Not enough coins.");

    public static readonly Text NotEnoughDia =
        new("必要なダイヤが足りません\nショップで購入できます", "Not enough dias.\nYou can buy it at shop.");
}
