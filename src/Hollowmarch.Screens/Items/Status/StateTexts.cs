/*
 * Holds the status tab's wording in Japanese and English, along with the small rules for how its
 * figures are written. The methods only format what they are given, so callers must pass values
 * already worked out.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Items;

internal static class StateTexts
{
    public static readonly Text Equipment = new("装備", "Equipment");
    public static readonly Text Recovery = new("体力回復", "HP recovery");
    public static readonly Text NextLevel = new("次のレベル", "Next level");
    public static readonly Text Atk = new("攻撃力", "ATK");
    public static readonly Text Def = new("守備力", "DEF");
    public static readonly Text Spd = new("すばやさ", "SPD");
    public static readonly Text Mgc = new("魔力", "MGC");
    public static readonly Text AllCarried = new("装備中のアイテムです\n装備をはずしてください", "It is equipped.");

    public static Text HeroName(int hero) => new Text("勇者", "Brave ") + Heroes.Name(hero);

    /// <summary>
    /// The portrait passes the missing HP here as the minutes.
    /// </summary>
    public static Text Recovering(int minutes) => new($"回復中 {minutes}分", $"Recovering {minutes}m");

    public static Text Hp(int now, int most) => new($"体力 {now}/{most}", $"HP {now}/{most}");

    /// <summary>
    /// At the top level there is no next one to reach, so the text is MAX and GetNextExp is not
    /// asked. HeroSheet's meter makes the same test and shows full, and the two must agree.
    /// </summary>
    public static Text Exp(int level, int exp) => level >= Levels.Max ? "MAX" : $"{exp}/{Levels.GetNextExp(level)}";

    /// <summary>A stat with gear, and the gear's share of it: "SPD 90 E(-10)".</summary>
    public static Text Stat(Text name, int own, int bonus) => name + $" {own + bonus}" + (bonus == 0 ? "" : $" E({bonus})");

    public static Text UseQuestion(ItemInfo fruit) =>
        new($"{fruit.Name.Ja}を使用して\n体力を{fruit.Value}回復しますか？", $"Use {fruit.Name.En} to restore {fruit.Value} HP?");

    /// <summary>
    /// The number is the fruit's own value, not a measured change in HP.
    /// </summary>
    public static Text Recovered(ItemInfo fruit) => new($"体力を{fruit.Value}回復しました", $"Recovered {fruit.Value} HP.");

    /// <summary>
    /// One kind has fixed English wording, so a new English name in its ItemInfo does not reach
    /// this message.
    /// </summary>
    public static Text NotHeld(ItemInfo fruit) => new(
        $"{fruit.Name.Ja}を所持していません",
        fruit.Kind == ItemKinds.ITEM_NUM_KAIFUKU_HP5 ? "No Fhantom fruit." : $"No {fruit.Name.En}.");
}
