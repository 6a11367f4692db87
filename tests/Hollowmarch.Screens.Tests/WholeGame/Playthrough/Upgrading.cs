using Hollowmarch.Rules.Town;

namespace Hollowmarch.Screens.Tests.WholeGame.Playthrough;

/// <summary>Grows the town evenly, always raising one of its lowest buildings.</summary>
internal sealed class Upgrading(TestGame game, Diary diary) : Errand(game, diary)
{
    // In the order of preference
    private static readonly (FacilityKind Kind, string Name)[] Kinds =
    [
        (FacilityKind.Kyokai, "statue"), (FacilityKind.Heisya, "barracks"),
        (FacilityKind.Market, "market"), (FacilityKind.Jyukyo, "residence"),
    ];

    private double Levels => Facility.All.Sum(new Upgrades(State).LevelOf);

    /// <summary>Walks into the town, where a finished upgrade takes effect and is announced.</summary>
    public void EnterTown()
    {
        Game.Tap("Home");
        if (State.g_updateFlag[Hero] == 0)
            Game.Tap("to town");
        else
            Diary.Record(Deed.Upgrade, raises: () => Levels, () => Game.Tap("to town").Tap("Close"));
        TapWhileShown("OK");
    }

    public void StartNext()
    {
        var (upgrades, spare) = (new Upgrades(State), Campaign.SpareCoins);
        var affordable =
            from kind in Kinds
            from facility in Facility.OfKind(kind.Kind)
            where upgrades.Refuse(facility) is null && upgrades.Offer(facility).Coin <= spare
            orderby upgrades.LevelOf(facility)
            select $"{kind.Name} {facility.Index}";
        if (affordable.FirstOrDefault() is { } building)
            Game.Tap(building).Tap("Lv Up").Tap("Yes");
    }
}
