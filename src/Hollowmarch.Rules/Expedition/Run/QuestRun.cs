using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;
using static Hollowmarch.Rules.Items.Kouka;
using static Hollowmarch.Rules.Items.Zokusei;

namespace Hollowmarch.Rules.Expedition;

/// <summary>A live view of one hero's run: the values and the small steps that its set-up and its fights share.</summary>
internal sealed class QuestRun(GameState state, ItemDataControll items, int hero)
{
    public int Hero => hero;

    public QuestInfo Quest => QuestControll.Quest(hero, state.g_listPlace[hero]);

    public Partners Partners => state.g_listDoumei[hero];

    public int Minute => state.g_listProcTime[hero] / Seconds.Minute;

    public ref int Hp => ref state.g_yusyaNowHp[hero];

    public ref int MaxHp => ref state.g_listMaxHp[hero];

    public ref int Power => ref state.g_questSentoRyoku[hero];

    /// <summary>The per-mille rate that effects of this kind add up to.</summary>
    public ref int Rate(Kouka kouka) => ref (RatesOf(kouka) ?? throw new ArgumentOutOfRangeException(nameof(kouka)))[hero];

    public bool HasRate(Kouka kouka) => RatesOf(kouka) is not null;

    public ref int Element(Zokusei zokusei) => ref (zokusei switch
    {
        ZOKUSEI_FIRE => state.g_listZokuseiFire,
        ZOKUSEI_WATER => state.g_listZokuseiWater,
        ZOKUSEI_WIND => state.g_listZokuseiWind,
        ZOKUSEI_THUNDER => state.g_listZokuseiThunder,
        ZOKUSEI_EARTH => state.g_listZokuseiEarth,
        ZOKUSEI_LIGHT => state.g_listZokuseiLight,
        ZOKUSEI_DARK => state.g_listZokuseiDark,
        _ => throw new ArgumentOutOfRangeException(nameof(zokusei)),
    })[hero];

    /// <summary>Appends a word. A full log drops it, and the run goes on.</summary>
    public void SetLogData(LogWord word)
    {
        if (state.g_listPnt[hero] < state.g_listData.GetLength(1))
            state.g_listData[hero, state.g_listPnt[hero]++] = word.Word;
    }

    public void Log(LogKind kind, int parameter, int low = 0) => SetLogData(new(kind, Minute, parameter, low));

    /// <summary>Spends and logs one carried item of the kind. False when none is carried.</summary>
    public bool Use(int item)
    {
        if (!items.UseItem(hero, item))
            return false;

        Log(LogKind.ItemUsed, item);
        return true;
    }

    /// <summary>Adds the coins and experience of a defeated monster.</summary>
    public void Reward(MonsterInfo monster)
    {
        state.g_listCoin[hero].Gain(PerMille.Raise(monster.Coin, Rate(KOUKA_COIN_UP)));
        state.g_listExp[hero].Gain(PerMille.Raise(monster.Exp, Rate(KOUKA_EXP_UP)));
    }

    private int[]? RatesOf(Kouka kouka) => kouka switch
    {
        KOUKA_DOKU_KAIHI => state.g_listKaihiPoison,
        KOUKA_ATKDOWN_KAIHI => state.g_listKaihiAtkDown,
        KOUKA_DEFDOWN_KAIHI => state.g_listKaihiDefDown,
        KOUKA_SPDDOWN_KAIHI => state.g_listKaihiSpdDown,
        KOUKA_MGCDOWN_KAIHI => state.g_listKaihiMgcDown,
        KOUKA_ALLDOWN_KAIHI => state.g_listKaihiAllDown,
        KOUKA_FKT => state.g_listFkt,
        KOUKA_ENC_DOWN => state.g_listEncountDown,
        KOUKA_DROP_UP => state.g_listDropUp,
        KOUKA_COIN_UP => state.g_listCoinUp,
        KOUKA_EXP_UP => state.g_listExpUp,
        KOUKA_DOKU_KAIFUKU => state.g_listKaifukuPoison,
        KOUKA_ATKDOWN_KAIFUKU => state.g_listKaifukuAtkDown,
        KOUKA_DEFDOWN_KAIFUKU => state.g_listKaifukuDefDown,
        KOUKA_SPDDOWN_KAIFUKU => state.g_listKaifukuSpdDown,
        KOUKA_MGCDOWN_KAIFUKU => state.g_listKaifukuMgcDown,
        KOUKA_ALLDOWN_KAIFUKU => state.g_listKaifukuAllDown,
        _ => null,
    };
}
