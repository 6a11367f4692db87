/*
 * Words the trade screens in Japanese and English: fixed captions are static fields, and sentences
 * are built from a kind, a cargo, a receipt or a refusal. The refusals lean on the kind's own name
 * and plural, so a change to either shows in several messages.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Screens.Town;

internal static class TradeTexts
{
    public static readonly Text Locked = new("3陣営が第1話クリアで解放されます", "Released when 3 braves complete episode 1.");
    public static readonly Text Partner = new("取引相手", "Partner");
    public static readonly Text RequestTab = new("依頼", "Request");
    public static readonly Text FreeTab = new("自由", "Free");
    public static readonly Text Send = new("送る", "Send");
    public static readonly Text Preparation = new("取引準備中", "Preparation");
    public static readonly Text Object = new("送るもの", "Object");
    public static readonly Text Kind = new("種類", "Kind");
    public static readonly Text Contents = new("内容", "Contents");
    public static readonly Text EnterNumber = new("数値入力してください", "Enter number");

    /// <summary>
    /// Troops and coins are named here and other kinds by their gear; a kind whose Gear() is null
    /// falls back to "Item".
    /// </summary>
    public static Text Of(KouekiKind kind) => kind switch
    {
        KouekiKind.Heiryoku => new("兵力", "Troops"),
        KouekiKind.Coin => new("コイン", "Coin"),
        _ => kind.Gear()?.Name() ?? new("アイテム", "Item"),
    };

    public static Text Request(Cargo cargo) => new($"{cargo.Name.Ja}\nを支援してください", $"We need {cargo.Name.En}");

    public static Text Confirm(Cargo cargo, int partner)
    {
        var (what, town) = (cargo.Name, Heroes.ShortTownName(partner));
        return new($"{town.Ja}に{what.Ja}を送りますか？", $"Send {what.En} to {town.En}?");
    }

    /// <summary>
    /// Paragraphs are added only for what happened: 5 points and a new level give "Sent … to ….",
    /// "Earn 5 point." and "Alliance level up.", while 0 points leave the middle one out.
    /// </summary>
    public static Text Of(TradeReceipt receipt)
    {
        var (what, town) = (receipt.Cargo.Name, Heroes.ShortTownName(receipt.Partner));
        var message = new Text($"{town.Ja}に{what.Ja}を送りました", $"Sent {what.En} to {town.En}.");
        if (receipt.Points > 0)
            message += new Text($"\n\n同盟ポイント{receipt.Points}アップ", $"\n\nEarn {receipt.Points} point.");
        if (receipt.IsLevelUp)
            message += new Text("\n\n同盟レベルが上がりました", "\n\nAlliance level up.");
        return message;
    }

    /// <summary>
    /// The first matching arm wins, so troops must stand before the general NotEnough, which speaks
    /// of coins. The last arm takes any refusal not named above and says that the partner is full;
    /// a new TradeRefusal needs its own arm to say otherwise.
    /// </summary>
    public static Text Of(TradeRefusal refusal, KouekiKind kind) => (refusal, kind) switch
    {
        (TradeRefusal.NoAmount, _) => new($"{Of(kind).Ja}数を指定してください", "Please specify number."),
        (TradeRefusal.NotEnough, KouekiKind.Heiryoku) => new("兵力が不足しています", "Not enough troops."),
        (TradeRefusal.NotEnough, _) => new("所持金が不足しています", "Not enough coins."),
        (TradeRefusal.NoneOfTheKind, _) =>
            new($"{Of(kind).Ja}を所持していません", kind == KouekiKind.Acce ? "No accessories" : $"No {Plural(kind)}."),
        (TradeRefusal.NotHeld, _) => new("対象アイテムを所持していません", "No target items."),
        (TradeRefusal.Equipped, _) => CommonTexts.Equipped,
        _ => new(
            $"取引相手の{Of(kind).Ja}所持数がいっぱいです\n相手の不要な{Of(kind).Ja}をショップで売却してください",
            $"Number of {Plural(kind)} of partner is full."),
    };

    private static string Plural(KouekiKind kind) => kind.Gear()?.Plural().En ?? "items";
}
