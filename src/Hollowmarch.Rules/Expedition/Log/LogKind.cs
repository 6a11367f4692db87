namespace Hollowmarch.Rules.Expedition;

/// <summary>The events of a quest log, each with what its word's parameter and low parameter hold.</summary>
public enum LogKind
{
    None = 0,

    /// <summary>HP. The minute field holds the quest's position.</summary>
    QuestStart = 1,

    /// <summary>The new floor.</summary>
    NextFloor = 2,

    /// <summary>The monster's kind.</summary>
    MonsterMet = 3,

    /// <summary>HP, 0 for a defeat; the grade of the chest dropped, or <see cref="LogWord.Escaped"/>.</summary>
    BattleEnd = 4,

    /// <summary>The status type.</summary>
    StatusAttack = 5,

    /// <summary>The item's kind.</summary>
    ItemUsed = 6,

    /// <summary>The partner's hero index plus 1.</summary>
    AllyWon = 7,

    /// <summary>The accessory's kind.</summary>
    AccessoryEffect = 8,

    /// <summary>The effect of a weapon or armour.</summary>
    GearEffect = 9,

    /// <summary>Percent; <see cref="LogWord.Bonus"/> when it favours the hero.</summary>
    ElementCorrection = 10,

    /// <summary>HP.</summary>
    EncounterAvoided = 11,

    /// <summary>HP; the status type.</summary>
    StatusAvoided = 12,

    /// <summary>HP.</summary>
    DropUp = 13,

    /// <summary>Percent; the status type.</summary>
    StatusRecovered = 14,

    /// <summary>HP, 0 when exhausted.</summary>
    QuestEnd = 15,
}
