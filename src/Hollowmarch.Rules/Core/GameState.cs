using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Rules.Core;

/// <summary>
/// Every value of a game. An array's first index is the hero, which is also the town, unless its comment says
/// otherwise. Timers are seconds and chances are per mille.
/// </summary>
public sealed class GameState
{
    public const int MissionsPerHero = 10;
    public const int LogCapacity = 500;
    public const int BoardRows = 10;

    // Settings, clock and collection flags

    /// <summary>How far the first start has come; the clock runs only once the game has started.</summary>
    public StartedFlag g_initialFlag;

    /// <summary>Which sound channels are switched on.</summary>
    public SoundSwitches g_setteiSnd;

    /// <summary>Calendar day of the last counted launch as year × 10000 + month × 100 + day; 0 before the first launch.</summary>
    public int g_todayInt;

    /// <summary>Number of distinct calendar days on which the title scene started (progress of the login mission).</summary>
    public int g_loginCnt;

    /// <summary>The language that texts are shown in.</summary>
    public Language g_systemLanguage;

    /// <summary>The game clock: whole seconds since 1970-01-01 00:00 local time.</summary>
    public ulong g_systemTimer;

    /// <summary>Premium currency, one purse for all heroes.</summary>
    public int g_diaCnt;

    /// <summary>The main scene's current tab. Not saved.</summary>
    public Gamen g_selectGamen;

    /// <summary>The hero, and so the town, on screen. Not saved.</summary>
    public int g_selectChar;

    /// <summary>Bit k set: weapon kind k (0..31) has been obtained at least once.</summary>
    public int g_bukiGetFlag1;

    /// <summary>Bit k set: weapon kind 32 + k (32..36) has been obtained.</summary>
    public int g_bukiGetFlag2;

    /// <summary>Bit k set: armour kind k has been obtained.</summary>
    public int g_bouguGetFlag;

    /// <summary>Bit k set: accessory kind k has been obtained.</summary>
    public int g_acceGetFlag;

    /// <summary>Bit k set: the smith's item-composition effect of item kind k (0..31) is known.</summary>
    public int g_itemGouseiFlag1;

    /// <summary>Bit k set: the same for item kind 32 + k.</summary>
    public int g_itemGouseiFlag2;

    /// <summary>Rewarded ads left today (ad allowance; back to 9 on a new calendar day).</summary>
    public int g_adEnableCnt;

    /// <summary>Rewarded ads left before the next cool-down; when it reaches 0 the cool-down starts and it returns to 3.</summary>
    public int g_adEnableShortCnt;

    // Ads, bestiary, missions and alliances

    /// <summary>Seconds of ad cool-down. All three count down, but only the first is ever set or tested.</summary>
    public readonly float[] g_adBlockTimer = new float[Heroes.Count];

    /// <summary>Bit k set: monster kind k (0..31) met by this hero (bestiary).</summary>
    public readonly int[] g_monsterFlag1 = new int[Heroes.Count];

    /// <summary>Bit k set: monster kind 32 + k met.</summary>
    public readonly int[] g_monsterFlag2 = new int[Heroes.Count];

    /// <summary>Bit k set: monster kind 64 + k met.</summary>
    public readonly int[] g_monsterFlag3 = new int[Heroes.Count];

    /// <summary>Not by hero: [0] the step of the login mission, [1] the state of the review mission.</summary>
    public readonly int[] g_missionStep = new int[2];

    /// <summary>Step 2n works on level n; at 2n + 1 that level's reward waits. Indexed by hero, mission.</summary>
    public readonly int[,] g_missionStep2 = new int[Heroes.Count, MissionsPerHero];

    /// <summary>Alliance level: 0 until the alliance story opens, then 1, and raised by trade. Indexed by alliance pair.</summary>
    public readonly int[] g_doumeiLv = new int[3];

    // Map, quests and heroes

    /// <summary>Where each hero is.</summary>
    public readonly MapState[] g_mapState = new MapState[Heroes.Count];

    /// <summary>Quest position of the running or last quest.</summary>
    public readonly int[] g_questPos = new int[Heroes.Count];

    /// <summary>Seconds until the running quest is due back; counts down while the hero is on a quest.</summary>
    public readonly float[] g_questTimer = new float[Heroes.Count];

    /// <summary>Level (at most 99 in play).</summary>
    public readonly int[] g_yusyaLv = new int[Heroes.Count];

    /// <summary>Maximum HP.</summary>
    public readonly int[] g_yusyaHp = new int[Heroes.Count];

    /// <summary>Base attack.</summary>
    public readonly int[] g_yusyaAtk = new int[Heroes.Count];

    /// <summary>Base defence.</summary>
    public readonly int[] g_yusyaDef = new int[Heroes.Count];

    /// <summary>Base speed.</summary>
    public readonly int[] g_yusyaSpd = new int[Heroes.Count];

    /// <summary>Base magic.</summary>
    public readonly int[] g_yusyaMgc = new int[Heroes.Count];

    /// <summary>Experience gathered within the current level.</summary>
    public readonly int[] g_yusyaExp = new int[Heroes.Count];

    /// <summary>Current HP, 0 up to the maximum; one point back every 60 game seconds at home.</summary>
    public readonly int[] g_yusyaNowHp = new int[Heroes.Count];

    /// <summary>Seconds to the next HP point at home; set back to 60 after each point.</summary>
    public readonly float[] g_kaifukuTimer = new float[Heroes.Count];

    /// <summary>Combat power of the hero for the running quest, set at quest start and lowered by status attacks.</summary>
    public readonly int[] g_questSentoRyoku = new int[Heroes.Count];

    /// <summary>Support battles fought during the running quest.</summary>
    public readonly int[] g_questBattleCnt = new int[Heroes.Count];

    /// <summary>Ad bonuses already taken on the waiting result.</summary>
    public readonly AdBonus[] g_questAdLock = new AdBonus[Heroes.Count];

    // Current quest run

    /// <summary>Entries in use in <see cref="g_listData"/>.</summary>
    public readonly int[] g_listPnt = new int[Heroes.Count];

    /// <summary>Quest position of the run.</summary>
    public readonly int[] g_listPlace = new int[Heroes.Count];

    /// <summary>Floors chosen for the run.</summary>
    public readonly int[] g_listAim = new int[Heroes.Count];

    /// <summary>Quest minutes per floor.</summary>
    public readonly int[] g_listStep = new int[Heroes.Count];

    /// <summary>Floor reached, from 1.</summary>
    public readonly int[] g_listFloor = new int[Heroes.Count];

    /// <summary>Quest clock: quest seconds elapsed; counts up while the hero is on a quest; time reductions add to it.</summary>
    public readonly float[] g_listTimer = new float[Heroes.Count];

    /// <summary>Quest seconds already simulated, in steps of 60 (one quest minute each).</summary>
    public readonly int[] g_listProcTime = new int[Heroes.Count];

    /// <summary>Encounters still due in the current block of five floors.</summary>
    public readonly int[] g_listEncount = new int[Heroes.Count];

    /// <summary>Coin gained on this run.</summary>
    public readonly int[] g_listCoin = new int[Heroes.Count];

    /// <summary>Experience gained on this run.</summary>
    public readonly int[] g_listExp = new int[Heroes.Count];

    /// <summary>Treasure chests found, 0..10.</summary>
    public readonly int[] g_listTreasurePnt = new int[Heroes.Count];

    /// <summary>Grade 1..5 of each chest found. Indexed by hero, find 0..9.</summary>
    public readonly int[,] g_listTreasure = new int[Heroes.Count, Chest.Limit];

    /// <summary>Treasure index held by each chest. Indexed by hero, find 0..9.</summary>
    public readonly int[,] g_listTmpTreasure = new int[Heroes.Count, Chest.Limit];

    /// <summary>3 when the run ended in success, 0 on failure. Kept for the save format only.</summary>
    public readonly int[] g_listRecover = new int[Heroes.Count];

    /// <summary>Maximum HP for the run (base maximum plus the armour's HP bonus), set at quest start.</summary>
    public readonly int[] g_listMaxHp = new int[Heroes.Count];

    /// <summary>Chance to avoid poison (from equipment at quest start).</summary>
    public readonly int[] g_listKaihiPoison = new int[Heroes.Count];

    /// <summary>Chance to avoid attack-down.</summary>
    public readonly int[] g_listKaihiAtkDown = new int[Heroes.Count];

    /// <summary>Chance to avoid defence-down.</summary>
    public readonly int[] g_listKaihiDefDown = new int[Heroes.Count];

    /// <summary>Chance to avoid speed-down.</summary>
    public readonly int[] g_listKaihiSpdDown = new int[Heroes.Count];

    /// <summary>Chance to avoid magic-down.</summary>
    public readonly int[] g_listKaihiMgcDown = new int[Heroes.Count];

    /// <summary>Chance to avoid any status attack.</summary>
    public readonly int[] g_listKaihiAllDown = new int[Heroes.Count];

    /// <summary>Chance to revive with 100 HP when defeated.</summary>
    public readonly int[] g_listFkt = new int[Heroes.Count];

    /// <summary>Chance to avoid an encounter.</summary>
    public readonly int[] g_listEncountDown = new int[Heroes.Count];

    /// <summary>Chance of a second treasure roll when none dropped.</summary>
    public readonly int[] g_listDropUp = new int[Heroes.Count];

    /// <summary>Coin bonus per won battle.</summary>
    public readonly int[] g_listCoinUp = new int[Heroes.Count];

    /// <summary>Experience bonus per won battle.</summary>
    public readonly int[] g_listExpUp = new int[Heroes.Count];

    /// <summary>Scale applied to the strength lost to poison.</summary>
    public readonly int[] g_listKaifukuPoison = new int[Heroes.Count];

    /// <summary>Scale applied to the strength lost to attack-down.</summary>
    public readonly int[] g_listKaifukuAtkDown = new int[Heroes.Count];

    /// <summary>Scale applied to the strength lost to defence-down.</summary>
    public readonly int[] g_listKaifukuDefDown = new int[Heroes.Count];

    /// <summary>Scale applied to the strength lost to speed-down.</summary>
    public readonly int[] g_listKaifukuSpdDown = new int[Heroes.Count];

    /// <summary>Scale applied to the strength lost to magic-down.</summary>
    public readonly int[] g_listKaifukuMgcDown = new int[Heroes.Count];

    /// <summary>Scale applied to the strength lost to any status attack.</summary>
    public readonly int[] g_listKaifukuAllDown = new int[Heroes.Count];

    /// <summary>Fire element value of the hero for the element correction.</summary>
    public readonly int[] g_listZokuseiFire = new int[Heroes.Count];

    /// <summary>Water element value.</summary>
    public readonly int[] g_listZokuseiWater = new int[Heroes.Count];

    /// <summary>Wind element value.</summary>
    public readonly int[] g_listZokuseiWind = new int[Heroes.Count];

    /// <summary>Thunder element value.</summary>
    public readonly int[] g_listZokuseiThunder = new int[Heroes.Count];

    /// <summary>Earth element value.</summary>
    public readonly int[] g_listZokuseiEarth = new int[Heroes.Count];

    /// <summary>Light element value.</summary>
    public readonly int[] g_listZokuseiLight = new int[Heroes.Count];

    /// <summary>Dark element value.</summary>
    public readonly int[] g_listZokuseiDark = new int[Heroes.Count];

    /// <summary>Cooperating heroes of the run; cleared when the result is taken.</summary>
    public readonly Partners[] g_listDoumei = new Partners[Heroes.Count];

    /// <summary>The run's log words, <see cref="g_listPnt"/> of them in use. Indexed by hero, entry.</summary>
    public readonly int[,] g_listData = new int[Heroes.Count, LogCapacity];

    // Saved quest logs

    /// <summary>Packed log date of the slot; 0 marks an empty slot. Indexed by hero, slot.</summary>
    public readonly int[,] g_tmplistDate = new int[Heroes.Count, SavedLogs.SlotCount];

    /// <summary>Entries of the saved log (copy of <see cref="g_listPnt"/>). Indexed by hero, slot.</summary>
    public readonly int[,] g_tmplistPnt = new int[Heroes.Count, SavedLogs.SlotCount];

    /// <summary>Quest position of the saved log. Indexed by hero, slot.</summary>
    public readonly int[,] g_tmplistPlace = new int[Heroes.Count, SavedLogs.SlotCount];

    /// <summary>Maximum HP of the saved run (copy of <see cref="g_listMaxHp"/>). Indexed by hero, slot.</summary>
    public readonly int[,] g_tmplistMaxHp = new int[Heroes.Count, SavedLogs.SlotCount];

    /// <summary>Saved log entries (log word). Indexed by hero, slot, entry.</summary>
    public readonly int[,,] g_tmplistData = new int[Heroes.Count, SavedLogs.SlotCount, LogCapacity];

    // Inventories and equipment

    /// <summary>Weapons held, 0..50.</summary>
    public readonly int[] g_bukiNum = new int[Heroes.Count];

    /// <summary>Armours held, 0..50.</summary>
    public readonly int[] g_bouguNum = new int[Heroes.Count];

    /// <summary>Accessories held, 0..50.</summary>
    public readonly int[] g_acceNum = new int[Heroes.Count];

    /// <summary>Count held of each consumable item kind; -1 never obtained, 0 known but none held. Indexed by hero, item kind.</summary>
    public readonly int[,] g_itemNum = new int[Heroes.Count, ItemKinds.ITEM_NUM_MAX];

    /// <summary>Weapons held; the first <see cref="g_bukiNum"/> rows are in use. Indexed by hero, list row.</summary>
    public readonly SoubiData[,] g_bukiStk = new SoubiData[Heroes.Count, SoubiList.Capacity];

    /// <summary>Armours held, packed the same way. Indexed by hero, list row.</summary>
    public readonly SoubiData[,] g_bouguStk = new SoubiData[Heroes.Count, SoubiList.Capacity];

    /// <summary>Accessories held, packed the same way. Indexed by hero, list row.</summary>
    public readonly SoubiData[,] g_acceStk = new SoubiData[Heroes.Count, SoubiList.Capacity];

    /// <summary>The list row worn or the item kind carried; -1 empty. Indexed by hero, <see cref="SoubiSlot"/>.</summary>
    public readonly int[,] g_soubiIndex = new int[Heroes.Count, SoubiSlots.All.Count];

    // Smith

    /// <summary>What each smith slot is doing. Indexed by hero, smith slot.</summary>
    public readonly KajiyaState[,] g_kajiyaState = new KajiyaState[Heroes.Count, KajiyaSlots.Count];

    /// <summary>Kind of the material piece: 0 weapon, 1 armour, 2 accessory. Indexed by hero, smith slot.</summary>
    public readonly int[,] g_kajiyaKind = new int[Heroes.Count, KajiyaSlots.Count];

    /// <summary><see cref="SoubiData"/> word of the finished piece. Indexed by hero, smith slot.</summary>
    public readonly SoubiData[,] g_kajiyaResult = new SoubiData[Heroes.Count, KajiyaSlots.Count];

    /// <summary>Equipment kind of the result plus 16 times the smith operation. Indexed by hero, smith slot.</summary>
    public readonly int[,] g_kajiyaResultKind = new int[Heroes.Count, KajiyaSlots.Count];

    /// <summary>Seconds left of the running job. Indexed by hero, smith slot.</summary>
    public readonly float[,] g_kajiyaTimer = new float[Heroes.Count, KajiyaSlots.Count];

    /// <summary>Highest enhancement collected from the smith (mission progress). Indexed by hero, 0 weapon or 1 armour.</summary>
    public readonly int[,] g_kajiyaKyoka = new int[Heroes.Count, 2];

    // Story

    /// <summary>Story chapter progress 0..9; unlocks map quest positions and the smith's operations.</summary>
    public readonly int[] g_storyStep = new int[Heroes.Count];

    /// <summary>Story event bits (cleared quests, bosses fought, alliance outcomes).</summary>
    public readonly StoryFlags[] g_storyFlag = new StoryFlags[Heroes.Count];

    /// <summary>Caution bits, first word: one bit per story item that shows the caution badge.</summary>
    public readonly int[] g_storyCoutionFlag1 = new int[Heroes.Count];

    /// <summary>Caution bits, second word.</summary>
    public readonly int[] g_storyCoutionFlag2 = new int[Heroes.Count];

    // Towns

    /// <summary>Town level, recomputed from the town's houses when a house is upgraded.</summary>
    public readonly int[] g_townLv = new int[Heroes.Count];

    /// <summary>Coin of the town and its hero.</summary>
    public readonly int[] g_coinCnt = new int[Heroes.Count];

    /// <summary>Troops of the town.</summary>
    public readonly int[] g_heiryokuCnt = new int[Heroes.Count];

    /// <summary>Seconds left of the building upgrade under way.</summary>
    public readonly float[] g_updateTimer = new float[Heroes.Count];

    /// <summary>Facility slot index of that upgrade.</summary>
    public readonly int[] g_updateIndex = new int[Heroes.Count];

    /// <summary>1 when the upgrade has finished and waits for the town screen to apply it.</summary>
    public readonly int[] g_updateFlag = new int[Heroes.Count];

    /// <summary>House levels (facility slots 0..5). Indexed by town, house.</summary>
    public readonly int[,] g_jyukyoLv = new int[Heroes.Count, FacilitySlots.Houses];

    /// <summary>Market levels (facility slots 6..9); 0 not built. Indexed by town, market.</summary>
    public readonly int[,] g_marketLv = new int[Heroes.Count, FacilitySlots.PerKind];

    /// <summary>Barracks levels (facility slots 10..13); 0 not built. Indexed by town, barracks.</summary>
    public readonly int[,] g_heisyaLv = new int[Heroes.Count, FacilitySlots.PerKind];

    /// <summary>Church levels (facility slots 14..17); 0 not built. Indexed by town, church.</summary>
    public readonly int[,] g_kyokaiLv = new int[Heroes.Count, FacilitySlots.PerKind];

    /// <summary>Treasure index waiting in the market; 0 none. Indexed by town, market.</summary>
    public readonly int[,] g_marketTmp = new int[Heroes.Count, FacilitySlots.PerKind];

    /// <summary>Troops waiting in the barracks. Indexed by town, barracks.</summary>
    public readonly int[,] g_heisyaTmp = new int[Heroes.Count, FacilitySlots.PerKind];

    /// <summary>Coin waiting in the church. Indexed by town, church.</summary>
    public readonly int[,] g_kyokaiTmp = new int[Heroes.Count, FacilitySlots.PerKind];

    /// <summary>Seconds to the market's next item. Indexed by town, market.</summary>
    public readonly float[,] g_marketTimer = new float[Heroes.Count, FacilitySlots.PerKind];

    /// <summary>Seconds to the barracks' next output. Indexed by town, barracks.</summary>
    public readonly float[,] g_heisyaTimer = new float[Heroes.Count, FacilitySlots.PerKind];

    /// <summary>Seconds to the church's next output. Indexed by town, church.</summary>
    public readonly float[,] g_kyokaiTimer = new float[Heroes.Count, FacilitySlots.PerKind];

    /// <summary>Sub-quest number offered on the plaza board; 65535 marks an empty row. Indexed by town, board row.</summary>
    public readonly int[,] g_subQuestList = new int[Heroes.Count, BoardRows];

    /// <summary>How each row of the plaza board stands. Indexed by town, board row.</summary>
    public readonly SubQuestState[,] g_subQuestState = new SubQuestState[Heroes.Count, BoardRows];

    /// <summary>Seconds until the plaza board is refilled.</summary>
    public readonly float[] g_subQuestTimer = new float[Heroes.Count];

    /// <summary>Sub-quests completed to their last floor.</summary>
    public readonly int[] g_subQuestCnt = new int[Heroes.Count];

    /// <summary>Trade points toward the pair's next alliance level. Indexed by alliance pair.</summary>
    public readonly int[] g_kouekiCnt = new int[3];

    /// <summary>Which of its two partner towns the trading post serves next, 0 or 1.</summary>
    public readonly int[] g_kouekiCycle = new int[Heroes.Count];

    /// <summary>Seconds until the trading post can trade again.</summary>
    public readonly float[] g_kouekiTimer = new float[Heroes.Count];

    /// <summary>Item kind that town 0's trade partner asks for; -1 none drawn yet.</summary>
    public int g_kuoekiItem = -1;

    /// <summary>Seconds until training can be started again.</summary>
    public readonly float[] g_kunrenTimer = new float[Heroes.Count];

    /// <summary>Training points of each training monster kind. Indexed by town, training monster kind.</summary>
    public readonly int[,] g_kunrenMonsterPoint = new int[Heroes.Count, TrainingLevels.KindCount];

    // Hand-over to the mini battle

    /// <summary>Attack level 1..6 chosen for the next mini battle; 1 at process start.</summary>
    public int g_kunrenAtk = 1;

    /// <summary>Mini-battle mode: 0 town training, 1..5 support battle of that rank.</summary>
    public int g_kunrenRank;

    /// <summary>Number of monsters in the next support battle.</summary>
    public int g_kunrenCnt;
}
