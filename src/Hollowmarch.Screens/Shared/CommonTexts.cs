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

    public static readonly Text NotEnoughCoins = new("所持コインが足りません", "Not enough coins.");

    public static readonly Text NotEnoughDia =
        new("必要なダイヤが足りません\nショップで購入できます", "Not enough dias.\nYou can buy it at shop.");
}
