/*
 * Holds the wording for planning and starting a quest, in Japanese and English. DispatchView picks
 * the line: a refusal when a partner is tapped, a shortage of troops or a confirmation on Go, and
 * a notice once the quest has begun.
 */
using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Screens.Expedition;

internal static class DispatchTexts
{
    public static readonly Text TargetFloor = new("目標階層", "Target floor");
    public static readonly Text MaxFloor = new("最大階層", "Max floor");
    public static readonly Text MaxFloorInfo = new("最大階層に到達するとクリアです", "Complete by reaching max floor");
    public static readonly Text Cooperation = new("陣営協力", "Cooperation");
    public static readonly Text Go = new("出発", "Go");
    public static readonly Text Started = new("クエストを開始しました", "Quest Start");

    public static readonly Text ShortOfTroops =
        new("必要兵力が不足しています\n町で兵力を獲得してください", "Insufficient troops required.\nGain troops in town.");

    public static Text TimePerFloor(int minutes) => new($"{minutes}分/1階層", $"{minutes}m/floor");

    public static Text Need(int troops) => new($"{troops} 必要", $"Need {troops}");

    /// <summary>
    /// For a town other than the hero's own; his own shortage uses ShortOfTroops, which sends him
    /// to gain troops instead of checking a partner's.
    /// </summary>
    public static Text PartnerShortOfTroops(int town) => new(
        $"協力陣営の兵力が不足しています\n{Heroes.ShortTownName(town).Ja}の兵力を確認してください",
        $"Insufficient troops of cooperating partner.\nCheck troops of {Heroes.ShortTownName(town).En}.");

    /// <summary>
    /// Only the NotAtHome line names the partner. Each refusal without a case of its own reads as
    /// the Holy town line, so a new one needs its case here.
    /// </summary>
    public static Text Of(PartnerRefusal refusal, int partner) => refusal switch
    {
        PartnerRefusal.NotAllied => new("協力条件を満たしていません", "Does not meet cooperation conditions."),
        PartnerRefusal.NotAtHome => new($"勇者{Heroes.Name(partner).Ja}はクエスト中です", $"Brave {Heroes.Name(partner).En} is in quest."),
        _ => new("聖都に不穏な動きがあるため協力できません", "Can't cooperate for Holy town vigilance."),
    };

    /// <summary>
    /// Floors and minutes come from the plan as it stands, so the question must be built after the
    /// last change to it.
    /// </summary>
    public static Text Confirm(QuestPlan plan) => new(
        $"{plan.Quest.Name.Ja}\n{plan.Floors}Fへ向かいますか？\n\n予定時間{plan.Minutes}分",
        $"Going to floor {plan.Floors} of {plan.Quest.Name.En}?\n\nScheduled time {plan.Minutes} min.");
}
