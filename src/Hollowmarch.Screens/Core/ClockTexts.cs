/*
 * Builds the paired Japanese and English wording for spending an ad or dias to hurry time or
 * recover HP. The option methods word a choice and the question methods word its confirmation.
 * Each switches on the offer's kind, and a kind other than Quest or Hp falls through to the town
 * wording.
 */
namespace Hollowmarch.Screens.Core;

internal static class ClockTexts
{
    /// <summary>
    /// The town wording for dias shows this constant, while the ad wording shows the offer's own
    /// AdHours, so the two hour figures come from different places.
    /// </summary>
    private const int PaidHours = TimeReduction.TownPaidHours;

    public static readonly Text Title = new("時間短縮", "Reduce time");
    public static readonly Text AdButton = new("広告を見る", "Watch ad");
    public static readonly Text DiaButton = new("ダイヤ", "Dia");

    public static Text AdOption(ClockOffer offer) => offer.Kind switch
    {
        ClockKind.Quest => new($"広告を見てクエスト時間を{offer.AdHours}時間進める", $"View ads to advance quest time by {offer.AdHours} hour"),
        ClockKind.Hp => new("広告を見て全回復する", "View ads for full recovery"),
        _ => new($"広告を見て町の時間を{offer.AdHours}時間進める", $"View ads to advance town tim by {offer.AdHours} hour"),
    };

    /// <summary>
    /// Only the price comes from the offer here. An Hp offer with Dia 30 reads "Use 30 dias for
    /// full recovery", and a quest names no hours because it runs to its end.
    /// </summary>
    public static Text DiaOption(ClockOffer offer) => offer.Kind switch
    {
        ClockKind.Quest => new($"{offer.Dia}ダイヤを使用してクエスト時間を終了まで進める", $"Use {offer.Dia} dias to advance quest time to end?"),
        ClockKind.Hp => new($"{offer.Dia}ダイヤを使用して全回復する", $"Use {offer.Dia} dias for full recovery"),
        _ => new($"{offer.Dia}ダイヤを使用して町の時間を{PaidHours}時間進める", $"Use {offer.Dia} dias to advance town time by {PaidHours} hours"),
    };

    public static Text AdQuestion(ClockOffer offer) => offer.Kind switch
    {
        ClockKind.Quest => new($"広告を見てクエスト時間を{offer.AdHours}時間進めますか？", $"View ads to advance quest time by {offer.AdHours} hour?"),
        ClockKind.Hp => new("広告を見て全回復しますか？", "View ads for full recovery?"),
        _ => new($"広告を見て町の時間を{offer.AdHours}時間進めますか？", $"View ads to advance town time by {offer.AdHours} hour?"),
    };

    public static Text DiaQuestion(ClockOffer offer) => offer.Kind switch
    {
        ClockKind.Quest => new($"{offer.Dia}ダイヤを使用してクエスト時間を終了まで進めますか？", $"Use {offer.Dia} dias to advance quest time to end?"),
        ClockKind.Hp => new($"{offer.Dia}ダイヤを使用して全回復しますか？", $"Use {offer.Dia} dias for full recovery?"),
        _ => new($"{offer.Dia}ダイヤを使用して町の時間を{PaidHours}時間進めますか？", $"Use {offer.Dia} dias to advance town time by {PaidHours} hour?"),
    };
}
