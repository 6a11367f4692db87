using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Core;

/// <summary>Cuts short a quest, a hero's recovery or a town's timers, for an ad or for premium currency.</summary>
public sealed class TimeReduction(GameState state, TimePass timePass, TreasureControll treasures)
{
    /// <summary>The hours that paying advances a town by.</summary>
    public const int TownPaidHours = 12;

    private const int TownDia = 200;
    private const int MostQuestHoursPerAd = 5;
    private const int SecondsPerDia = 3 * Seconds.Minute;
    private const int HpPerDia = 3;

    private readonly AdAllowance allowance = new(state);

    /// <summary>The price of ending a quest, an upgrade or a smith's job at once.</summary>
    public static int DiaToSkip(float seconds) => (int)seconds / SecondsPerDia + 1;

    /// <summary>The terms for the selected hero; null for the quest of one who is not on one, or the HP of one who is away.</summary>
    public ClockOffer? Offer(ClockKind kind)
    {
        int hero = state.g_selectChar;
        if (!IsWaiting(kind, hero))
            return null;

        int questLeft = (int)state.g_questTimer[hero];
        int questHours = Math.Min(questLeft / Seconds.Hour + 1, MostQuestHoursPerAd);
        int hpMissing = new HeroStatus(state).MissingHp(hero);
        return kind switch
        {
            ClockKind.Quest => new(kind, hero, AdHours: questHours, Dia: DiaToSkip(questLeft)),
            ClockKind.Hp => new(kind, hero, AdHours: 0, Dia: hpMissing / HpPerDia + 1),
            _ => new(kind, hero, AdHours: treasures.GetGatyaLv(), TownDia),
        };
    }

    public bool HasLapsed(ClockOffer offer) => !IsWaiting(offer.Kind, offer.Hero);

    /// <summary>Gives the reward of a watched ad and counts it against the allowance.</summary>
    public ClockResult OnAdVideoReward1(ClockOffer offer)
    {
        if (HasLapsed(offer))
            return ClockResult.Lapsed;

        allowance.Count();
        Skip(offer, offer.AdHours * Seconds.Hour);
        return ClockResult.Done;
    }

    public ClockResult ClockDiaProc(ClockOffer offer)
    {
        if (HasLapsed(offer))
            return ClockResult.Lapsed;
        if (state.g_diaCnt < offer.Dia)
            return ClockResult.NotEnoughDia;

        state.g_diaCnt -= offer.Dia;
        Skip(offer, offer.Kind == ClockKind.Quest ? state.g_questTimer[offer.Hero] : TownPaidHours * Seconds.Hour);
        return ClockResult.Done;
    }

    /// <summary>The quest's clock gains the time in full, even where its countdown has less left.</summary>
    internal static void AdvanceQuest(GameState state, int hero, float seconds)
    {
        state.g_questTimer[hero] = Math.Max(state.g_questTimer[hero] - seconds, 0);
        state.g_listTimer[hero] = Math.Min(state.g_listTimer[hero] + seconds, Countdown.Longest);
    }

    private bool IsWaiting(ClockKind kind, int hero) => kind switch
    {
        ClockKind.Quest => state.g_mapState[hero] == MapState.OnQuest && state.g_questTimer[hero] > 0,
        ClockKind.Hp => state.g_mapState[hero] == MapState.AtHome,
        _ => true,
    };

    private void Skip(ClockOffer offer, float seconds)
    {
        int hero = offer.Hero;
        switch (offer.Kind)
        {
            case ClockKind.Quest:
                AdvanceQuest(state, hero, seconds);
                break;
            case ClockKind.Hp:
                state.g_yusyaNowHp[hero] = state.g_yusyaHp[hero];
                break;
            default:
                timePass.TownTimePassProc(hero, (int)seconds);
                break;
        }
    }
}
