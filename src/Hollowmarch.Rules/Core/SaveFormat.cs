/*
 * Builds the one table that ties each name in a save to a field of GameState and to its default.
 * The private methods each give the keys of one group, and Each repeats a group over heroes, rows
 * or log slots, with the index becoming part of the name. A key is made from a lambda that returns
 * a reference to its field, from which SaveKey derives both the reader and the writer. The table
 * therefore holds no game values itself and serves whichever GameState is handed to a key.
 * SaveLimits walks it too, picking out the float keys to check their range.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Rules.Story;
using static Hollowmarch.Rules.Core.SaveKey;

namespace Hollowmarch.Rules.Core;

/// <summary>Every key of a save, in the order written. Players' files depend on these names and defaults.</summary>
public static class SaveFormat
{
    /// <summary>What an empty row of a plaza board holds.</summary>
    public const int EmptyBoardRow = 65535;

    /// <summary>
    /// Default for the trade item and for the kind of work in a smith's slot. Both need a value
    /// below 0, because 0 is itself a valid index there.
    /// </summary>
    private const int None = -1;

    /// <summary>The story items that a new player finds marked as new.</summary>
    private const int FirstCoutions = (int)(Coution.Opening1 | Coution.Opening2 | Coution.Opening3 | Coution.Episode1Item1);

    /// <summary>
    /// Built once and fully expanded, so later reads only walk a finished list. The game-wide keys
    /// come first, then all groups of hero 0, those of hero 1 and those of hero 2. The saved logs
    /// follow only after the last hero, again hero by hero and slot by slot, so hero 0's logs stand
    /// behind hero 2's town. A key inserted into a group shifts every key behind it.
    /// </summary>
    public static IReadOnlyList<SaveKey> Keys { get; } =
    [
        .. GameKeys(),
        .. Each(Heroes.Count, h => [.. HeroKeys(h), .. ListKeys(h), .. StoryAndTownKeys(h)]),
        .. Each(Heroes.Count, h => Each(SavedLogs.SlotCount, slot => SavedLogKeys(h, slot))),
    ];

    /// <summary>
    /// Int copies bits, so it serves enum fields such as g_systemLanguage as well as ints, provided
    /// that the type is four bytes wide. Another width throws when the key is read or set, not when
    /// this table is built. The system timer is a 64-bit word, more than a double can hold exactly,
    /// and so takes two keys, SystemTimer1 and SystemTimer2. Defaults are plain ints, which is why
    /// an enum default is cast. The two ad counters start at their full allowance.
    /// </summary>
    private static SaveKey[] GameKeys() =>
    [
        Int("Initial", s => ref s.g_initialFlag),
        Int("SetteiSnd", s => ref s.g_setteiSnd, (int)SoundSwitches.All),
        Int("TodayInt", s => ref s.g_todayInt),
        Int("LoginCnt", s => ref s.g_loginCnt),
        Int("Language", s => ref s.g_systemLanguage),
        .. Halves("SystemTimer", s => ref s.g_systemTimer),
        Int("DiaValue", s => ref s.g_diaCnt),
        Int("BukiGet1", s => ref s.g_bukiGetFlag1),
        Int("BukiGet2", s => ref s.g_bukiGetFlag2),
        Int("BouguGet", s => ref s.g_bouguGetFlag),
        Int("AcceGet", s => ref s.g_acceGetFlag),
        Int("ItemGousei1", s => ref s.g_itemGouseiFlag1),
        Int("ItemGousei2", s => ref s.g_itemGouseiFlag2),
        Int("AdEnableCnt", s => ref s.g_adEnableCnt, AdAllowance.AdsPerDay),
        Int("AdEnableShortCnt", s => ref s.g_adEnableShortCnt, AdAllowance.AdsBeforeCoolDown),
        Int("KouekiItem", s => ref s.g_kuoekiItem, None),
        .. Each(2, i => [Int($"MissionStep{i}", s => ref s.g_missionStep[i])]),
    ];

    /// <summary>
    /// The hero's index follows the name with no separator, so the key Monster12 is the field
    /// g_monsterFlag1 of hero 2. Each lambda captures h, which belongs to this one call, so the
    /// keys of different heroes never share an index. Every default here is 0, even for level and
    /// HP, so a starting value other than 0 does not come from this table. For MapState, 0 means
    /// AtHome.
    /// </summary>
    private static SaveKey[] HeroKeys(int h) =>
    [
        Float($"AdBlockTimer{h}", s => ref s.g_adBlockTimer[h]),
        Int($"Monster1{h}", s => ref s.g_monsterFlag1[h]),
        Int($"Monster2{h}", s => ref s.g_monsterFlag2[h]),
        Int($"Monster3{h}", s => ref s.g_monsterFlag3[h]),
        Int($"DoumeiLv{h}", s => ref s.g_doumeiLv[h]),
        Int($"MapState{h}", s => ref s.g_mapState[h]),
        Int($"QuestPos{h}", s => ref s.g_questPos[h]),
        Float($"QuestTimer{h}", s => ref s.g_questTimer[h]),
        Int($"YusyaLv{h}", s => ref s.g_yusyaLv[h]),
        Int($"YusyaHp{h}", s => ref s.g_yusyaHp[h]),
        Int($"YusyaAtk{h}", s => ref s.g_yusyaAtk[h]),
        Int($"YusyaDef{h}", s => ref s.g_yusyaDef[h]),
        Int($"YusyaSpd{h}", s => ref s.g_yusyaSpd[h]),
        Int($"YusyaMgc{h}", s => ref s.g_yusyaMgc[h]),
        Int($"YusyaExp{h}", s => ref s.g_yusyaExp[h]),
        Int($"YusyaNowHp{h}", s => ref s.g_yusyaNowHp[h]),
        Float($"KaifukuTimer{h}", s => ref s.g_kaifukuTimer[h]),
        Int($"QuestSentoRyoku{h}", s => ref s.g_questSentoRyoku[h]),
        Int($"QuestBattleCnt{h}", s => ref s.g_questBattleCnt[h]),
        Int($"QuestAdLock{h}", s => ref s.g_questAdLock[h]),
        Int($"ListPnt{h}", s => ref s.g_listPnt[h]),
        Int($"ListPlace{h}", s => ref s.g_listPlace[h]),
        Int($"ListAim{h}", s => ref s.g_listAim[h]),
        Int($"ListStep{h}", s => ref s.g_listStep[h]),
        Int($"ListFloor{h}", s => ref s.g_listFloor[h]),
        Float($"ListTimer{h}", s => ref s.g_listTimer[h]),
        Int($"ListProcTime{h}", s => ref s.g_listProcTime[h]),
        Int($"ListEncount{h}", s => ref s.g_listEncount[h]),
        Int($"ListCoin{h}", s => ref s.g_listCoin[h]),
        Int($"ListExp{h}", s => ref s.g_listExp[h]),
        Int($"TreasurePnt{h}", s => ref s.g_listTreasurePnt[h]),
        Int($"Recover{h}", s => ref s.g_listRecover[h]),
        Int($"MaxHp{h}", s => ref s.g_listMaxHp[h]),
        Int($"KaihiPoison{h}", s => ref s.g_listKaihiPoison[h]),
        Int($"KaihiAtkDown{h}", s => ref s.g_listKaihiAtkDown[h]),
        Int($"KaihiDefDown{h}", s => ref s.g_listKaihiDefDown[h]),
        Int($"KaihiSpdDown{h}", s => ref s.g_listKaihiSpdDown[h]),
        Int($"KaihiMgcDown{h}", s => ref s.g_listKaihiMgcDown[h]),
        Int($"KaihiAllDown{h}", s => ref s.g_listKaihiAllDown[h]),
        Int($"Fkt{h}", s => ref s.g_listFkt[h]),
        Int($"EncountDown{h}", s => ref s.g_listEncountDown[h]),
        Int($"DropUp{h}", s => ref s.g_listDropUp[h]),
        Int($"CoinUp{h}", s => ref s.g_listCoinUp[h]),
        Int($"ExpUp{h}", s => ref s.g_listExpUp[h]),
        Int($"KaifukuPoison{h}", s => ref s.g_listKaifukuPoison[h]),
        Int($"KaifukuAtkDown{h}", s => ref s.g_listKaifukuAtkDown[h]),
        Int($"KaifukuDefDown{h}", s => ref s.g_listKaifukuDefDown[h]),
        Int($"KaifukuSpdDown{h}", s => ref s.g_listKaifukuSpdDown[h]),
        Int($"KaifukuMgcDown{h}", s => ref s.g_listKaifukuMgcDown[h]),
        Int($"KaifukuAllDown{h}", s => ref s.g_listKaifukuAllDown[h]),
        Int($"ZokuseiFire{h}", s => ref s.g_listZokuseiFire[h]),
        Int($"ZokuseiWater{h}", s => ref s.g_listZokuseiWater[h]),
        Int($"ZokuseiWind{h}", s => ref s.g_listZokuseiWind[h]),
        Int($"ZokuseiThunder{h}", s => ref s.g_listZokuseiThunder[h]),
        Int($"ZokuseiEarth{h}", s => ref s.g_listZokuseiEarth[h]),
        Int($"ZokuseiLight{h}", s => ref s.g_listZokuseiLight[h]),
        Int($"ZokuseiDark{h}", s => ref s.g_listZokuseiDark[h]),
        Int($"ListDoumei{h}", s => ref s.g_listDoumei[h]),
        Int($"BukiNum{h}", s => ref s.g_bukiNum[h]),
        Int($"BouguNum{h}", s => ref s.g_bouguNum[h]),
        Int($"AcceNum{h}", s => ref s.g_acceNum[h]),
    ];

    /// <summary>
    /// Names carry the hero and then the row, as in ItemNum1_7 for row 7 of hero 1. A gear piece is
    /// a 64-bit word and takes two keys: row 3 of hero 0 is stored as BukiStk0_3_1 and
    /// BukiStk0_3_2. Where one Each lists several fields, the keys alternate by row, so
    /// SoubiIndex0_0 is followed by JyukyoLv0_0 and then SoubiIndex0_1. Each count must fit the
    /// second dimension of every array in its group, since an index past the end throws once the
    /// key is used. Several defaults are not 0: houses start at level 1, smith slots are locked,
    /// and board rows hold EmptyBoardRow, which SaveLimits leaves out of its range check.
    /// </summary>
    private static SaveKey[] ListKeys(int h) =>
    [
        .. Each(GameState.MissionsPerHero, i => [Int($"MissionStep2_{h}_{i}", s => ref s.g_missionStep2[h, i])]),
        .. Each(ItemKinds.ITEM_NUM_MAX, i =>
            [Int($"ItemNum{h}_{i}", s => ref s.g_itemNum[h, i], ItemDataControll.NeverObtained)]),
        .. Each(SoubiList.Capacity, i => Halves($"BukiStk{h}_{i}_", s => ref s.g_bukiStk[h, i])),
        .. Each(SoubiList.Capacity, i => Halves($"BouguStk{h}_{i}_", s => ref s.g_bouguStk[h, i])),
        .. Each(SoubiList.Capacity, i => Halves($"AcceStk{h}_{i}_", s => ref s.g_acceStk[h, i])),

        // Unrelated lists of one length share a run of keys, here and for the chests and the board below.
        .. Each(FacilitySlots.Houses, i =>
        [
            Int($"SoubiIndex{h}_{i}", s => ref s.g_soubiIndex[h, i], SoubiSlots.Empty),
            Int($"JyukyoLv{h}_{i}", s => ref s.g_jyukyoLv[h, i], 1),
        ]),
        .. Each(FacilitySlots.PerKind, i =>
        [
            Int($"MarketLv{h}_{i}", s => ref s.g_marketLv[h, i]),
            Int($"HeisyaLv{h}_{i}", s => ref s.g_heisyaLv[h, i]),
            Int($"KyokaiLv{h}_{i}", s => ref s.g_kyokaiLv[h, i]),
            Int($"MarketTmp{h}_{i}", s => ref s.g_marketTmp[h, i]),
            Int($"HeisyaTmp{h}_{i}", s => ref s.g_heisyaTmp[h, i]),
            Int($"KyokaiTmp{h}_{i}", s => ref s.g_kyokaiTmp[h, i]),
            Float($"MarketTimer{h}_{i}", s => ref s.g_marketTimer[h, i]),
            Float($"HeisyaTimer{h}_{i}", s => ref s.g_heisyaTimer[h, i]),
            Float($"KyokaiTimer{h}_{i}", s => ref s.g_kyokaiTimer[h, i]),
        ]),
        .. Each(KajiyaSlots.Count, i =>
        [
            Int($"KajiyaState{h}_{i}", s => ref s.g_kajiyaState[h, i], (int)KajiyaState.Locked),
            Int($"KajiyaKind{h}_{i}", s => ref s.g_kajiyaKind[h, i], None),
            .. Halves($"KajiyaResult{h}_{i}_", s => ref s.g_kajiyaResult[h, i]),
            Int($"KajiyaResultKind{h}_{i}", s => ref s.g_kajiyaResultKind[h, i]),
            Float($"KajiyaTimer{h}_{i}", s => ref s.g_kajiyaTimer[h, i]),
        ]),
        .. Each(2, i => [Int($"KajiyaKyoka{h}_{i}", s => ref s.g_kajiyaKyoka[h, i])]),
        .. Each(GameState.BoardRows, i =>
        [
            Int($"ListTreasure{h}_{i}", s => ref s.g_listTreasure[h, i]),
            Int($"ListTmpTreasure{h}_{i}", s => ref s.g_listTmpTreasure[h, i]),
            Int($"SubQuestList{h}_{i}", s => ref s.g_subQuestList[h, i], EmptyBoardRow),
            Int($"SubQuestState{h}_{i}", s => ref s.g_subQuestState[h, i]),
        ]),
        .. Each(GameState.LogCapacity, i => [Int($"ListData{h}_{i}", s => ref s.g_listData[h, i])]),
        .. Each(TrainingLevels.KindCount, i => [Int($"MonsterPoint{h}_{i}", s => ref s.g_kunrenMonsterPoint[h, i])]),
    ];

    /// <summary>
    /// The index h picks the hero for the story fields and the town of the same number for the
    /// rest. Two defaults are not 0: the first word of story items, and the town level, which
    /// starts at 1 like the houses in ListKeys.
    /// </summary>
    private static SaveKey[] StoryAndTownKeys(int h) =>
    [
        Int($"StoryStep{h}", s => ref s.g_storyStep[h]),
        Int($"StoryFlag{h}", s => ref s.g_storyFlag[h]),
        Int($"StoryCoution1{h}", s => ref s.g_storyCoutionFlag1[h], FirstCoutions),
        Int($"StoryCoution2{h}", s => ref s.g_storyCoutionFlag2[h]),
        Int($"TownLv{h}", s => ref s.g_townLv[h], 1),
        Int($"CoinCnt{h}", s => ref s.g_coinCnt[h]),
        Int($"HeiryokuCnt{h}", s => ref s.g_heiryokuCnt[h]),
        Float($"UpdateTimer{h}", s => ref s.g_updateTimer[h]),
        Int($"UpdateIndex{h}", s => ref s.g_updateIndex[h]),
        Int($"UpdateFlag{h}", s => ref s.g_updateFlag[h]),
        Float($"SubQuestTimer{h}", s => ref s.g_subQuestTimer[h]),
        Int($"SubQuestCnt{h}", s => ref s.g_subQuestCnt[h]),
        Int($"KouekiCnt{h}", s => ref s.g_kouekiCnt[h]),
        Int($"KouekiCycle{h}", s => ref s.g_kouekiCycle[h]),
        Float($"KouekiTimer{h}", s => ref s.g_kouekiTimer[h]),
        Float($"KunrenTimer{h}", s => ref s.g_kunrenTimer[h]),
    ];

    /// <summary>
    /// One saved log is four header values followed by its words, with the slot before the entry:
    /// TmpListData2_0_5 is entry 5 in slot 0 of hero 2. All LogCapacity words get a key, however
    /// few of them TmpListPnt counts as used. SaveLimits checks only the counted ones.
    /// </summary>
    private static SaveKey[] SavedLogKeys(int h, int slot) =>
    [
        Int($"TmpListDate{h}_{slot}", s => ref s.g_tmplistDate[h, slot]),
        Int($"TmpListPnt{h}_{slot}", s => ref s.g_tmplistPnt[h, slot]),
        Int($"TmpListPlace{h}_{slot}", s => ref s.g_tmplistPlace[h, slot]),
        Int($"TmpListMaxHp{h}_{slot}", s => ref s.g_tmplistMaxHp[h, slot]),
        .. Each(GameState.LogCapacity, i => [Int($"TmpListData{h}_{slot}_{i}", s => ref s.g_tmplistData[h, slot, i])]),
    ];

    /// <summary>
    /// Joins the keys for the indices 0 to count - 1 in rising order, and gives none for a count of
    /// 0. The index reaches the lambda as a parameter, so every key captures its own value; a
    /// shared loop variable would leave them all pointing at the last row. Evaluation is lazy, and
    /// runs when the result is spread into a list.
    /// </summary>
    private static IEnumerable<SaveKey> Each(int count, Func<int, IEnumerable<SaveKey>> keys) =>
        Enumerable.Range(0, count).SelectMany(keys);
}
