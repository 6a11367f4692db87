using Hollowmarch.Rules.Catalogue;

namespace Hollowmarch.Rules.Expedition;

/// <summary>What the player has chosen on the map or in the plaza. It changes nothing until it is started.</summary>
public sealed record QuestPlan(QuestInfo Quest, int Floors = 1, Partners Partners = Partners.None)
{
    public int Hero => Quest.Hero;

    public int Minutes => Quest.Time * Floors;
}
