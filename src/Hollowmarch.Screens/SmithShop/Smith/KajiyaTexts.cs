using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Items;

namespace Hollowmarch.Screens.SmithShop;

internal static class KajiyaTexts
{
    public static readonly Text MenuTitle = new("鍛冶屋メニュー", "Blacksmith menu");
    public static readonly Text Unknown = "？？？";
    public static readonly Text Select = new("選択", "select");
    public static readonly Text Result = new("結果", "Result");
    public static readonly Text Time = new("時間", "Time");
    public static readonly Text Cost = new("費用", "Cost");
    public static readonly Text Max = "MAX";
    public static readonly Text Decision = new("決定", "Decision");
    public static readonly Text Detail = new("説明", "Detail");
    public static readonly Text NotEnoughCoins = new("必要なコインが足りません", "Not enough coins.");

    public static readonly Text IdleLine = new("おう、よく来たな！\n炉の火は上々だ", "Come in!\nThe fire's just right.");
    public static readonly Text BusyLine = new("いい仕事には\n時間がかかるもんだ", "Good work\ntakes its time.");
    public static readonly Text DoneLine = new("できてるぞ！\n持っていきな", "It's ready!\nCome and get it.");

    public static Text Slot(int slot) => new Text("スロット", "Slot ") + Text.Of(slot + 1);

    public static Text SlotInfo(KajiyaState state, float secondsLeft) => state switch
    {
        KajiyaState.Ready => new("受付中", "Ready"),
        KajiyaState.Working => new Text("残り\n", "Rest\n") + Formats.ChgStrDigTime(secondsLeft),
        KajiyaState.Finished => new("完成", "Complete"),
        _ => new("未解放", "Unreleased"),
    };

    public static Text SlotPower(int slot) => new Text("強化 +", "Strengthens by +") + Text.Of(KajiyaRecipes.KyokaSteps(slot));

    public static Text ReleasePrice(int dia) => new($"{dia}ダイヤで解放", $"{dia} dias");

    public static Text AskRelease(int slot, int dia) =>
        new($"{dia}ダイヤで鍛冶屋スロット{slot + 1}を解放しますか？", $"Release Slot {slot + 1} with {dia} dias?");

    public static Text AskShorten(int dia) => new($"{dia}ダイヤで待ち時間を短縮しますか？", $"Use {dia} dias to reduce waiting time?");

    public static Text OpensWith(int hero) =>
        new Text("", "Released by complete episode 4 of ") + Heroes.ShortTownName(hero) + new Text("陣営の第4話クリアで解放されます", ".");

    public static Text Of(SozaiPos pos) => pos == SozaiPos.Basic ? new("基本素材", "Basic") : new("合成素材", "Synthetic");

    public static Text Of(SozaiRefusal refusal) => refusal switch
    {
        SozaiRefusal.IsBasic => new("基本素材に設定されています", "It is set as basic material."),
        SozaiRefusal.IsSynthetic => new("合成素材に設定されています", "It is set as synthetic material."),
        _ => CommonTexts.Equipped,
    };

    public static Text PleaseSelect(SozaiPos pos) => pos == SozaiPos.Basic
        ? new("基本素材を選択してください", "Please select a basic material.")
        : new("合成素材を選択してください", "Please select a synthetic material.");

    public static Text Effect(Soubi piece) =>
        piece.Kouka == Kouka.KOUKA_NONE ? Text.Empty : piece.Kouka.Name() + " " + ItemTexts.KoukaRate(piece);

    public static Text Element(Soubi piece) => piece.Zokusei == Zokusei.ZOKUSEI_NONE ? Text.Empty : piece.Zokusei.Name();

    public static Text AskStart(int cost, Text basic, Text? synthetic) => synthetic is { } second
        ? new($"{cost}コインで{basic.Ja}と{second.Ja}を合成しますか？", $"Combine {basic.En} and {second.En} with {cost} coins?")
        : new($"{cost}コインで{basic.Ja}を強化しますか？", $"Strengthen your {basic.En} with {cost} coins?");
}
