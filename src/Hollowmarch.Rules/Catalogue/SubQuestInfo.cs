using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Catalogue;

/// <summary>A request of the town's plaza. One encounter table serves all its floors, and it has no boss.</summary>
public sealed record SubQuestInfo(int Hero, int Id, Text Name, int Rank, int Floor, int Time, int Heiryoku, int Tbl1)
    : QuestInfo(Hero, QuestControll.FirstSubQuestPosition + Id, Name, Floor, Time, Heiryoku, Tbl1, Tbl1)
{
    /// <summary>The number of the giver's portrait. Its tens are the town.</summary>
    public int Char => Hero == Heroes.Leon
        ? Rank switch { < 3 => 10, > 4 => 11, _ => 12 }
        : Hero * 10 + ByTrouble(cave: 0, ruins: 1, plains: 2, powerful: 3);

    /// <summary>What the giver says.</summary>
    public Text Serifu => ByTrouble(RequestTexts.Cave, RequestTexts.Ruins, RequestTexts.Plains, RequestTexts.PowerfulMonsters)[Hero];

    private T ByTrouble<T>(T cave, T ruins, T plains, T powerful) => this switch
    {
        { Rank: > 4 } => powerful,
        { Time: >= 30 } => plains,
        { Time: >= 20 } => ruins,
        _ => cave,
    };
}
