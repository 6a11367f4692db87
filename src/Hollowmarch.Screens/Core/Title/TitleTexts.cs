/*
 * Holds the wording of the title scene and its two panels, each Text giving the Japanese first and
 * the English second.
 */
namespace Hollowmarch.Screens.Core;

internal static class TitleTexts
{
    public static readonly Text Start = new("スタート", "Start");
    public static readonly Text LanguageButton = new("言語設定", "Language");
    public static readonly Text LanguageTitle = new("言語選択", "Language");
    public static readonly Text Privacy = new("プライバシー\nポリシー", "Privacy\nPolicy");
    /// <summary>
    /// Captions both the title's small button and the button in the consent panel, so a change
    /// shows in both.
    /// </summary>
    public static readonly Text Kiyaku = new("利用規約", "Terms");
    public static readonly Text KiyakuTitle = new("規約確認", "Confirmation");
    /// <summary>
    /// Ends without a line break, because OpenPage adds one before it says where the page is.
    /// </summary>
    public static readonly Text PrivacyNotOpened = new("プライバシーポリシーを開けませんでした", "The privacy policy could not be opened.");
    public static readonly Text KiyakuNotOpened = new("利用規約を開けませんでした", "The terms of use could not be opened.");
    public static readonly Text KiyakuCheck = new("利用規約に同意したうえでプレイします", "Play after agreeing to the terms of use.");

    /// <summary>The subtitle is lettered in a picture for each language.</summary>
    public static readonly Text SubTitleSprite = new("Image/title/title_logo_sub_jp", "Image/title/title_logo_sub_en");
}
