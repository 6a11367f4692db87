/*
 * Words the training panels in Japanese and English. Fixed captions are static fields, and the
 * methods build their sentences from a monster's state, a food's points or the crowded gear lists.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Screens.Town;

internal static class TrainingTexts
{
    public static readonly Text InPreparation = new("準備中", "In preparation");
    public static readonly Text Ready = new("準備OK", "Ready");
    public static readonly Text Preparation = new("訓練準備", "Preparation");
    public static readonly Text Locked = new("クエストで解放数のプニプニを倒してください", "Defeat number of released ZedoDivu in Quest.");
    public static readonly Text MonsterNum = new("モンスター出現数", "Monster Num.");
    public static readonly Text Start = new("訓練開始", "Start");
    public static readonly Text LevelUp = "LvUp";
    public static readonly Text LevelUpInfo = new("レベルアップで出現数がアップ", "Number increases as level up");
    public static readonly Text LevelUpItems = new("レベルアップアイテム", "Level up items");
    public static readonly Text Use = new("使う", "Use");
    public static readonly Text ChooseHint = new("タップでアイテムを選択", "Select item by tapping");
    public static readonly Text ChooseFirst = new("アイテムアイコンをタップして選択してください", "Please tap item icon to select.");

    /// <summary>
    /// The level is left out until the monster is released.
    /// </summary>
    public static Text NameWithLevel(TrainingMonster monster) => monster.IsReleased ? monster.Name + $" Lv{monster.Level}" : monster.Name;

    /// <summary>
    /// One line serves two stages: a released monster with a head count of 5 gives "5 monsters
    /// appear", while an unreleased one 12 points short gives "Released by defeat 12", its points
    /// being worded as kills.
    /// </summary>
    public static Text Standing(TrainingMonster monster) => monster.IsReleased
        ? new($"{monster.HeadCount}匹出現", $"{monster.HeadCount} monsters appear")
        : new($"あと{monster.PointsToNextLevel}匹倒すと解放", $"Released by defeat {monster.PointsToNextLevel}");

    public static Text Points(int points) => new($"+{points}ポイント", $"+{points} point");

    /// <summary>
    /// Expects at least one list, as the sentence has no wording for none; KunrenJyunbiPanel asks
    /// only then. The names are joined in both languages at once, with "," in Japanese and ", " in
    /// English.
    /// </summary>
    public static Text Crowded(IEnumerable<SoubiKind> lists)
    {
        var names = Text.Join(new Text(",", ", "), lists.Select(list => list.Plural()));
        return new(
            $"{names.Ja}の所持数が多く獲得できない場合がありますが訓練を開始しますか？",
            $"You may not be able to acquire due to large number of {names.En}.\nDo you want to start training?");
    }
}
