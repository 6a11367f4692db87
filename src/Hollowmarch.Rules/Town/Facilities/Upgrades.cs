using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Rules.Town;

/// <summary>Raises the selected town's buildings, one at a time.</summary>
public sealed class Upgrades(GameState state)
{
    private readonly StoryBook book = new(state);
    private readonly Coutions coutions = new(state);

    public float SecondsLeft => state.g_updateTimer[Town];

    public bool IsRunning => SecondsLeft > 0;

    /// <summary>The price of finishing the running upgrade at once.</summary>
    public int ClockDia => TimeReduction.DiaToSkip(SecondsLeft);

    private int Town => state.g_selectChar;

    private bool IsFinished => !IsRunning && state.g_updateFlag[Town] != 0;

    public int LevelOf(Facility facility) => FacilitySlots.LevelOf(state, Town, facility.Slot);

    public bool IsUnderWay(Facility facility) => IsRunning && state.g_updateIndex[Town] == facility.Slot;

    public UpgradeOffer Offer(Facility facility) => new(facility, LevelOf(facility));

    public bool LacksCoins(UpgradeOffer offer) => state.g_coinCnt[Town] < offer.Coin;

    public bool LacksTownLv(UpgradeOffer offer) => state.g_townLv[Town] < offer.NeededTownLv;

    /// <summary>Null when the upgrade can start. A finished one stands in the way until it has been completed.</summary>
    public UpgradeRefusal? Refuse(Facility facility) => Offer(facility) switch
    {
        { IsAtMax: true } => UpgradeRefusal.MaxLevel,
        _ when IsRunning || IsFinished => UpgradeRefusal.OtherUpgrade,
        var offer when LacksCoins(offer) => UpgradeRefusal.NotEnoughCoins,
        var offer when LacksTownLv(offer) => UpgradeRefusal.TownLevelTooLow,
        _ => null,
    };

    /// <summary>Pays and sets the builders to work. False, with nothing changed, if it is refused.</summary>
    public bool Start(Facility facility)
    {
        if (Refuse(facility) is not null)
            return false;

        var offer = Offer(facility);
        state.g_coinCnt[Town] -= offer.Coin;
        state.g_updateIndex[Town] = facility.Slot;
        state.g_updateTimer[Town] = offer.Time;
        return true;
    }

    /// <summary>Finishes the running upgrade for the price that the player was quoted.</summary>
    public ClockResult ClockDiaProc(int dia)
    {
        if (!IsRunning)
            return ClockResult.Lapsed;
        if (state.g_diaCnt < dia)
            return ClockResult.NotEnoughDia;

        state.g_diaCnt -= dia;
        (state.g_updateTimer[Town], state.g_updateFlag[Town]) = (0, 1);
        return ClockResult.Done;
    }

    /// <summary>Gives a finished upgrade its effect. Null when none waits.</summary>
    public UpgradeCompletion? CompleteUpdate()
    {
        if (!IsFinished)
            return null;

        var facility = new Facility(state.g_updateIndex[Town]);
        (state.g_updateTimer[Town], state.g_updateFlag[Town], state.g_updateIndex[Town]) = (0, 0, 0);
        int level = ++FacilitySlots.LevelOf(state, Town, facility.Slot);

        // Only collecting restarts a market, and a new one has nothing to collect.
        if (facility.Kind == FacilityKind.Market && level == 1)
            state.g_marketTimer[Town, facility.Index] = Production.MarketCycle;

        return new(facility, level, IsTownLvUp: facility.Kind == FacilityKind.Jyukyo && GrowTown());
    }

    /// <summary>Returns whether the town's level rose. The hero's stories that this unlocks are marked as new.</summary>
    private bool GrowTown()
    {
        int before = state.g_townLv[Town];
        var locked = book.Items(StoryEntry.Brave).Where(story => !book.IsUnlocked(story)).ToList();
        state.g_townLv[Town] = TownDataControll.CalcTownLv(state, Town);
        foreach (var story in locked.Where(book.IsUnlocked))
            coutions.Set(Town, story.Coution);
        return state.g_townLv[Town] > before;
    }
}
