/*
 * Weighs the hero's seven element totals against a monster's single element and turns the balance
 * into a per-mille change of the hero's power. PowerAgainst takes the signed figure from
 * Correction, logs it unless it is zero, and returns the raised or lowered power without storing
 * it, so run.Power stays the same for the next fight.
 */
using Hollowmarch.Rules.Items;
using static Hollowmarch.Rules.Items.Zokusei;

namespace Hollowmarch.Rules.Expedition;

/// <summary>What the hero's elements are worth against a monster's.</summary>
internal static class ElementCorrection
{
    /// <summary>The power that the hero brings to a fight against the element. Any correction is logged.</summary>
    public static int PowerAgainst(this QuestRun run, Zokusei monster)
    {
        int correction = Correction(run, monster);
        // The log entry holds the size in whole percent and the sign apart: 250 is logged as 25
        // with Bonus, -250 as 25 with 0.
        if (correction != 0)
            run.Log(LogKind.ElementCorrection, Math.Abs(correction) / PerMille.PerPercent, correction > 0 ? LogWord.Bonus : 0);
        return PerMille.Raise(run.Power, correction);
    }

    private static int Correction(QuestRun run, Zokusei monster)
    {
        // Against fire, a hero with dark 100, water 200 and wind 100 gets 100 + 200 - 100 = 200
        // per mille.
        return monster switch
        {
            ZOKUSEI_FIRE => Sum(ZOKUSEI_DARK, ZOKUSEI_WATER) - Sum(ZOKUSEI_WIND),
            ZOKUSEI_WATER => Sum(ZOKUSEI_DARK, ZOKUSEI_THUNDER) - Sum(ZOKUSEI_FIRE),
            ZOKUSEI_WIND => Sum(ZOKUSEI_DARK, ZOKUSEI_FIRE) - Sum(ZOKUSEI_EARTH),
            ZOKUSEI_THUNDER => Sum(ZOKUSEI_DARK, ZOKUSEI_EARTH) - Sum(ZOKUSEI_WATER),
            ZOKUSEI_EARTH => Sum(ZOKUSEI_DARK, ZOKUSEI_WIND) - Sum(ZOKUSEI_THUNDER),
            ZOKUSEI_LIGHT => -Sum(ZOKUSEI_DARK),
            ZOKUSEI_DARK => Sum(ZOKUSEI_LIGHT) - Sum(ZOKUSEI_FIRE, ZOKUSEI_WATER, ZOKUSEI_WIND, ZOKUSEI_THUNDER, ZOKUSEI_EARTH),
            _ => 0,
        };

        int Sum(params ReadOnlySpan<Zokusei> elements)
        {
            int sum = 0;
            foreach (var element in elements)
                sum += run.Element(element);
            return sum;
        }
    }
}
