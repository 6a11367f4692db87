using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Core;

/// <summary>Looks over a loaded state before play begins.</summary>
public static class SaveCheck
{
    /// <summary>The code of every fault that <see cref="SaveLimits"/> finds.</summary>
    public const int UnplayableCode = 40;

    /// <summary>The first value out of range, with the code that players quote to support; null for a sound state.</summary>
    public static (int Code, long Value)? DataCheck(GameState state)
    {
        // Each value's code is its position here, counted from 1.
        (int Value, int Max)[] numbered =
        [
            ((int)state.g_initialFlag, (int)StartedFlag.Started),
            ((int)state.g_setteiSnd, (int)SoundSwitches.All),
            ((int)state.g_systemLanguage, (int)Language.Japanese),
            .. UpTo(99, state.g_doumeiLv),
            .. UpTo(999, state.g_yusyaLv),
            .. UpTo(HeroStatus.HighestHp, state.g_yusyaHp),
            .. UpTo(999, state.g_yusyaAtk, state.g_yusyaDef, state.g_yusyaSpd, state.g_yusyaMgc),
            .. UpTo(HeroStatus.HighestHp, state.g_yusyaNowHp),
            .. UpTo(99, state.g_bukiNum, state.g_bouguNum, state.g_acceNum, state.g_townLv),
        ];

        foreach (var (position, (value, max)) in numbered.Index())
        {
            if (value < 0 || value > max)
                return (position + 1, value);
        }

        return new SaveLimits(state).FirstBreach() is { } breach ? (UnplayableCode, breach) : null;
    }

    private static IEnumerable<(int Value, int Max)> UpTo(int max, params int[][] fields) =>
        fields.SelectMany(field => field).Select(value => (value, max));
}
