/*
 * Words the town's buildings, upgrade offers and refusals in Japanese and English. The figures
 * come from Production and from the offer passed in. In the switches on FacilityKind the last arm
 * is the statue, whose output is Production's Kyokai value, so a new kind would read as a statue
 * until it has an arm of its own in each switch.
 */
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Screens.Town;

internal static class FacilityTexts
{
    public static readonly Text LevelUpTitle = new("施設レベルアップ", "Facility level up");
    public static readonly Text LevelUp = new("レベルアップ", "Lv Up");
    public static readonly Text ReduceTime = new("時間短縮", "Reduce time");
    public static readonly Text UpdateComplete = new("アップデート完了", "Update complete");
    public static readonly Text Complete = new("完了", "Complete");
    public static readonly Text TownLevelUp = new("町レベルがアップしました", "Town level went up.");

    /// <summary>
    /// Ends in its own space, full-width in Japanese, because the figure is joined straight on; the
    /// two gains below do the same.
    /// </summary>
    private static readonly Text Population = new("人口　", "Population ");
    private static readonly Text TroopsGain = new("増える兵力　", "Troops gain ");
    private static readonly Text CoinGain = new("増えるコイン　", "Coin gain ");
    private static readonly Text PerHour = new("/時間", "/h");

    /// <summary>
    /// The English names are in lower case to stand inside sentences such as Updating's; Title
    /// spells out capitalised ones.
    /// </summary>
    public static Text Name(FacilityKind kind) => kind switch
    {
        FacilityKind.Jyukyo => new("住居", "residence"),
        FacilityKind.Market => new("市場", "market"),
        FacilityKind.Heisya => new("兵舎", "barracks"),
        _ => new("神像", "statue"),
    };

    public static Text Title(FacilityKind kind, int level) => new Text($"{Name(kind).Ja}　Lv", kind switch
    {
        FacilityKind.Jyukyo => "Residence　Lv",
        FacilityKind.Market => "Market Lv",
        FacilityKind.Heisya => "Barracks　Lv",
        _ => "Statue Lv",
    }) + Text.Of(level);

    public static Text Updating(FacilityKind kind, int level) =>
        new($"{Title(kind, level).Ja}にアップデート中", $"Updating {Name(kind).En} Lv{level}");

    public static Text Completed(FacilityKind kind, int level) =>
        new($"{Name(kind).Ja}Lv{level}にレベルアップしました", $"Level up to {Name(kind).En} level {level}");

    /// <summary>
    /// Gives the output at the level itself, while Gain gives the step to the next. The market's
    /// text is fixed and ignores the level.
    /// </summary>
    public static Text Yield(FacilityKind kind, int level) => kind switch
    {
        FacilityKind.Jyukyo => Population + Text.Of(Production.GetJyukyoValue(level)) + new Text("人", ""),
        FacilityKind.Market => new("12時間で1個アイテムを生産", "Produce one item per 12 hour"),
        FacilityKind.Heisya => TroopsGain + Text.Of(Production.GetHeisyaValue(level)) + PerHour,
        _ => CoinGain + Text.Of(Production.GetKyokaiValue(level)) + PerHour,
    };

    /// <summary>
    /// The order of the arms matters. The residence comes first so that it keeps its Population
    /// label even at the maximum; the guard then catches the other kinds at the maximum, before
    /// Step can ask for a value one level beyond it.
    /// </summary>
    public static Text Gain(UpgradeOffer offer)
    {
        // If the formula gives 10 at the offer's level and 15 at the one above, this reads 10→15.
        Text Step(Func<int, int> value) => $"{value(offer.Level)}→{value(offer.Level + 1)}";
        return offer.Facility.Kind switch
        {
            FacilityKind.Jyukyo => Population + (offer.IsAtMax ? TownTexts.Max : Step(Production.GetJyukyoValue)),
            _ when offer.IsAtMax => TownTexts.Max,
            FacilityKind.Market => new("生産アイテムのレア度がアップ", "Increased rarity of item"),
            FacilityKind.Heisya => TroopsGain + Step(Production.GetHeisyaValue),
            _ => CoinGain + Step(Production.GetKyokaiValue),
        };
    }

    public static Text Explanation(FacilityKind kind) => kind switch
    {
        FacilityKind.Jyukyo => new(
            "レベルアップすると町の人口が増えます\n人口が増えると町レベルが上がり町の機能がアップグレードされます",
            "As level up, population of town will increase.\nAs population grow, town level will rise and town's functions will be upgrated."),
        FacilityKind.Market => new("レベルアップすると生産されるアイテムのレア度が上がります", "As level up, rarity of items produced will increase."),
        FacilityKind.Heisya => new("レベルアップすると増加する兵力が上がります", "As level up, Increased troops is up."),
        _ => new("レベルアップすると増加するコインが上がります", "As level up, Coin gain is up."),
    };

    /// <summary>
    /// Null stands for an upgrade without a town level condition.
    /// </summary>
    public static Text NeededTownLv(int? level) =>
        level is null ? new("必要町Lv　なし", "Necessary town Lv None") : new($"必要町Lv　{level}", $"Necessary town Lv{level}");

    public static Text NeededCoins(int coins) => new($"{coins}コイン必要", $"{coins} coins need");

    /// <summary>
    /// At the maximum there is no further upgrade to time, so offer.Time is not read and 0 is
    /// shown.
    /// </summary>
    public static Text Duration(UpgradeOffer offer) =>
        new Text("アップデート時間　", "Update time ") + (offer.IsAtMax ? "0" : Formats.ChgStrTime(offer.Time));

    /// <summary>
    /// The last arm words a town level that is too low, and would also catch any refusal added
    /// without its own arm.
    /// </summary>
    public static Text Of(UpgradeRefusal refusal) => refusal switch
    {
        UpgradeRefusal.MaxLevel => new("最大レベルです\nこれ以上アップデートできません", "Facility level is maximun."),
        UpgradeRefusal.OtherUpgrade => new("他の施設をアップデート中です", "Other facility is being updated."),
        UpgradeRefusal.NotEnoughCoins => CommonTexts.NotEnoughCoins,
        _ => new(
            "必要な町レベルに到達していません\n\n住居レベルを上げて町の人口を増やしてください",
            "Insufficient town level.\n\nUpdate residence to increase population of town."),
    };

    public static Text ConfirmUpgrade(int coins) => new($"{coins}コインで施設をアップデートしますか？", $"Update facility with {coins} coins?");

    public static Text ConfirmReduction(int dia) => new($"{dia}ダイヤでアップデート時間を短縮しますか？", $"Reduce update time with {dia} dias?");
}
