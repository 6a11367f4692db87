/*
 * Turns the numbers of a log word into what a log row shows. MakeLogSub switches on the word's
 * kind, reads Parameter and sometimes Low in the sense of that kind, and leaves the longer cases
 * to helpers that look up monsters, items, statuses or heroes. Nothing is stored, so the same log
 * and word give the same line as long as the catalogues do.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Expedition;

/// <summary>Puts log words into pictures and words.</summary>
internal static class LogTexts
{
    public static readonly Text Title = new("クエストログ", "Quest Log");

    private const int MinutesPerHour = 60;

    // By status type from 1: the icon, the status, and what suffering it reads as
    private static readonly Status[] Statuses =
    [
        new("poison", new("毒", "poison"), new("勇者は毒を受けた", "Poison")),
        new("down_atk", new("攻撃ダウン", "ATKdown"), new("勇者は攻撃力が下がった", "Attack down")),
        new("down_def", new("防御ダウン", "DEFdown"), new("勇者は防御力が下がった", "Defense down")),
        new("down_spd", new("すばやさダウン", "SPDdown"), new("勇者はすばやさが下がった", "Speed down")),
        new("down_mgc", new("魔力ダウン", "MGCdown"), new("勇者は魔力が下がった", "Magic down")),
    ];

    /// <summary>
    /// Minute 125 reads 02:05. Hours are not wrapped into days, so minute 1500 reads 25:00. The
    /// start reads 00:00 whatever its Minute holds.
    /// </summary>
    public static string ChgStrLogTime(LogWord word) =>
        word.Kind == LogKind.QuestStart ? "00:00" : $"{word.Minute / MinutesPerHour:00}:{word.Minute % MinutesPerHour:00}";

    /// <summary>
    /// Gives a blank line without an icon for a kind that has no case here, so a new LogKind needs
    /// one to be seen.
    /// </summary>
    public static LogLine MakeLogSub(QuestLog log, LogWord word)
    {
        // Its meaning changes with the kind: a floor, a monster, an item, a percentage or the
        // hero's HP. ShowsHp may be set only where it is HP. StatusAvoided and StatusRecovered
        // need it for HP and a percentage, so they take their status from Low.
        int n = word.Parameter;
        return word.Kind switch
        {
            LogKind.QuestStart => new(Icon("start"), new("クエスト開始", "Quest Start"), log.Quest.Name, ShowsHp: true),
            LogKind.NextFloor => new(Icon("step"), new($"フロア{n}に進んだ", $"To floor {n}")),
            LogKind.MonsterMet => MonsterMet(MonsterControll.Monster(log.Hero, n)),
            LogKind.BattleEnd => BattleEnd(word),
            LogKind.StatusAttack => StatusAttack(StatusOf(n)),
            LogKind.ItemUsed => ItemUsed(ItemCatalogue.Items[n]),
            LogKind.AllyWon => new(Icon("shake"), Ally(n - 1), new("モンスターを倒した", "Defeated monster")),
            LogKind.AccessoryEffect => AccessoryEffect(ItemCatalogue.Gear(SoubiKind.Acce)[n]),
            LogKind.GearEffect => new(Icon("combo"), new("装備に合成した効果", "Synthetic effect"), ((Kouka)n).Name()),
            LogKind.ElementCorrection =>
                new(Icon("combo"), new("属性補正", "Attribute correction"), $"{(word.Low == LogWord.Bonus ? '+' : '-')}{n}%"),
            LogKind.EncounterAvoided => new(Icon("walk"), new("エンカウント回避", "Avoiding encount"), ShowsHp: true),
            LogKind.StatusAvoided => new(Icon("combo"), StatusOf(word.Low)?.Avoided ?? Text.Empty, ShowsHp: true),
            LogKind.DropUp => new(Icon("combo"), new("ドロップアップ効果", "Drop up"), ShowsHp: true),
            LogKind.StatusRecovered => new(Icon("combo"), StatusOf(word.Low)?.Recovered(n) ?? Text.Empty),
            LogKind.QuestEnd => QuestEnd(arrived: n > 0),
            _ => new(null, Text.Empty),
        };
    }

    private static string Icon(string name) => "Image/log/log_icon_" + name;

    /// <summary>
    /// Types count from 1 and the list from 0: type 1 is poison, while 0 or 6 gives null. Callers
    /// must then do without a status.
    /// </summary>
    private static Status? StatusOf(int type) => Statuses.ElementAtOrDefault(type - 1);

    private static LogLine MonsterMet(MonsterInfo monster) =>
        new(monster.Sprite, new("モンスターと遭遇", "Encount monster"), monster.Name);

    private static LogLine BattleEnd(LogWord word)
    {
        // The order matters. HP 0 is a defeat whatever Low says, and only then is Low asked for an
        // escape or a missing chest. Any other Low means that a chest was dropped.
        var (icon, outcome) = word switch
        {
            { Parameter: 0 } => ("lose", new Text("モンスターに敗北", "Defeat")),
            { Low: LogWord.Escaped } => ("runaway", new Text("モンスターは逃走した", "Monster escaped")),
            { Low: TreasureControll.NoChest } => ("win", new Text("モンスターに勝利", "Win")),
            _ => ("drop", new Text("モンスターは宝箱を落とした", "Drop treasure")),
        };
        return new(Icon(icon), new("戦闘終了", "Battle end"), outcome, ShowsHp: true);
    }

    /// <summary>
    /// An unknown status keeps the heading but has neither icon nor detail.
    /// </summary>
    private static LogLine StatusAttack(Status? status) =>
        new(status is null ? null : Icon(status.Icon), new("ステータス異常", "Abnormal status"), status?.Suffered ?? Text.Empty);

    private static LogLine ItemUsed(ItemInfo item) =>
        new(Icon("item"), new($"{item.Name.Ja}を使用した", $"Use {item.Name.En}"), item.KoukaText);

    private static LogLine AccessoryEffect(ItemInfo accessory) =>
        new(Icon("acces"), new($"{accessory.Name.Ja}の効果", $"Effect of {accessory.Name.En}"), accessory.KoukaText);

    /// <summary>
    /// Takes a hero number from 0, whereas the log word counts from 1, hence the caller's n - 1.
    /// Any number but Leon's or Ellis's reads as Ares.
    /// </summary>
    private static Text Ally(int hero) => hero switch
    {
        Heroes.Leon => new("勇者レオンの援護", "Supporting Brave Leon"),
        Heroes.Ellis => new("勇者エリスの援護", "Supporting Brave Elis"),
        _ => new("勇者アレスの援護", "Supporting Brave Ares"),
    };

    /// <summary>
    /// The caller takes a parameter above 0 as arrival and 0 as failure.
    /// </summary>
    private static LogLine QuestEnd(bool arrived) => new(
        Icon(arrived ? "clear" : "fail"),
        new("クエスト終了", "Quest End"),
        arrived ? new("勇者は目的地に到達した", "Reached destination") : new("勇者は力尽きた", "Exhausted"));

    /// <summary>
    /// Avoided and Recovered are built from Name, so a new status needs only its icon, its name and
    /// the Suffered sentence.
    /// </summary>
    private sealed record Status(string Icon, Text Name, Text Suffered)
    {
        public Text Avoided => new($"{Name.Ja}を回避した", $"Avoiding {Name.En}");

        /// <summary>
        /// For poison and 30, the English reads "Recover 30% poison".
        /// </summary>
        public Text Recovered(int percent) => new($"{Name.Ja}を{percent}%回復した", $"Recover {percent}% {Name.En}");
    }
}
