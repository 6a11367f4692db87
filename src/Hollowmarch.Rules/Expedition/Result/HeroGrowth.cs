/*
 * Adds experience to a hero and spends it on levels until the next one costs more than is left or
 * the maximum is reached. LevelUpProc rewrites the hero's figures from the level and the talents
 * alone, so nothing accumulates from earlier levels.
 */
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Expedition;

/// <summary>Turns experience into levels, and levels into stats.</summary>
internal sealed class HeroGrowth(GameState state)
{
    private const int HpPerLevel = 10;

    // By hero: what is added to the figures that the level gives
    private static readonly (int Hp, Stats Stats)[] Talents =
    [
        (0, new(Atk: 20, Def: 20, Spd: 40, Mgc: 20)),
        (20, new(Atk: 40, Def: 20, Spd: 20, Mgc: 10)),
        (-20, new(Atk: 20, Def: 20, Spd: 30, Mgc: 40)),
    ];

    /// <summary>True when the hero gained a level.</summary>
    public bool AddExp(int hero, int exp)
    {
        int before = state.g_yusyaLv[hero];
        // At the highest level the experience is dropped, not stored.
        if (before < Levels.Max)
            state.g_yusyaExp[hero].Gain(exp);

        // The cost is read again for each level, so one large gain can raise several, and the
        // remainder counts toward the next.
        while (state.g_yusyaLv[hero] < Levels.Max && state.g_yusyaExp[hero] >= Levels.GetNextExp(state.g_yusyaLv[hero]))
        {
            state.g_yusyaExp[hero] -= Levels.GetNextExp(state.g_yusyaLv[hero]);
            LevelUpProc(hero, state.g_yusyaLv[hero] + 1);
        }

        return state.g_yusyaLv[hero] > before;
    }

    private void LevelUpProc(int hero, int level)
    {
        var (hp, stats) = Talents[hero];
        state.g_yusyaLv[hero] = level;
        // Current HP is set too, so a new level heals fully: hero 1 at level 10 gets 10 * 10 + 20
        // = 120.
        state.g_yusyaHp[hero] = state.g_yusyaNowHp[hero] = HpPerLevel * level + hp;
        state.g_yusyaAtk[hero] = level + stats.Atk;
        state.g_yusyaDef[hero] = level + stats.Def;
        state.g_yusyaSpd[hero] = level + stats.Spd;
        state.g_yusyaMgc[hero] = level + stats.Mgc;
    }
}
