/*
 * Lists the pictures of the towns: the streets, the buildings, the plaza with its requests, the
 * trading post and the training ground. In starts a game, goes to one hero's town and only then
 * plays the entry's steps. Heroes' numbers double as town numbers, so a setup must fill the town
 * that its entry visits. A town is shown new, growing or bustling, and Growing and WorkedBoard are
 * the setups written here.
 */
namespace Hollowmarch.Harness;

internal sealed class TownShots : ShotList
{
    /// <summary>
    /// The town-unsaved entry passes CoreShots.Unsaved as its steps, so the save fails once the
    /// town is already open. The town-trade-wait entry closes the notice and lets 3 seconds go by
    /// before it opens the trading post again, to show the trade under way.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
    [
        In("town-new", null, game => game),
        In("town-unsaved", null, CoreShots.Unsaved),
        In("town-new-foot", null, ScrollDown, Heroes.Leon),
        In("town-growing", Growing, game => game.Tap("barracks 0 bubble"), Heroes.Ellis),
        In("town-growing-foot", Growing, ScrollDown, Heroes.Ellis),
        In("town-grown", Towns.Bustling, game => game.Wait(1.2)),
        In("town-grown-foot", Towns.Bustling, ScrollDown),
        In("town-grown-king", Towns.Bustling, game => game.Tap("market 0 bubble"), Heroes.Leon),
        In("town-grown-holy", Towns.Bustling, game => game, Heroes.Ellis),
        In("town-collected", Towns.Bustling, game => game.Tap("Collect all")),
        In("town-hall", Towns.Bustling, game => game.Tap("town hall"), Heroes.Leon),
        In("town-house", null, game => game.Tap("residence 0")),
        In("town-market", null, game => game.Tap("market 0")),
        In("town-statue", Towns.Bustling, game => game.Tap("statue 0"), Heroes.Ellis),
        In("town-upgrade-wait", Towns.Bustling, game => game.Tap("residence 1")),
        In("town-upgrade-done", null, game => game.Tap("residence 0").Tap("Lv Up").Tap("Yes").Wait(11)),
        In("town-plaza-new", null, game => game.Tap("plaza")),
        In("town-plaza-full", WorkedBoard, game => game.Tap("plaza")),
        In("town-plaza-request", Towns.Bustling, game => game.Tap("plaza").Tap("request 9").Wait(0.1), Heroes.Leon),
        In("town-plaza-dispatch", null, game => game.Tap("plaza").Tap("Check").Tap("Select").Tap("Max floor")),
        In("town-plaza-equip", Towns.Bustling, game => game.Tap("plaza").Tap("Check").Tap("Select").Tap("Armor")),
        In("town-trade-request", Towns.OpenAlliances, game => game.Tap("trading post")),
        In("town-trade-request-coins", Towns.Bustling, game => game.Tap("trading post"), Heroes.Ellis),
        In("town-trade-free", Growing, game => game.Tap("trading post").Tap("Free"), Heroes.Leon),
        In("town-trade-pad", Towns.Bustling, game => Selection(game).Tap("2").Tap("5").Tap("0")),
        In("town-trade-gear", Towns.Bustling, game => Selection(game).Tap("kinds").Tap("Accessory")),
        In("town-trade-none", Towns.OpenAlliances, game => Selection(game).Tap("kinds").Tap("Accessory")),
        In("town-trade-sent", Towns.OpenAlliances, game => Send(game).Wait(0.5), Heroes.Leon),
        In("town-trade-wait", Growing, game => Send(game).Tap("OK").Wait(3).Tap("trading post"), Heroes.Leon),
        In("town-training-locked", null, game => game.Tap("training ground")),
        In("town-training-list", Towns.Bustling, game => game.Tap("training ground")),
        In("town-training-feed", Towns.Bustling, game => game.Tap("training ground").Tap("raise 5")),
        In("town-training-prepare", Growing, game => game.Tap("training ground").Tap("Preparation")),
        In("town-training-crowded", Towns.Bustling, game => game.Tap("training ground").Tap("Preparation").Tap("Start")),
    ];

    /// <summary>
    /// The setup works on the state before the game starts, the steps on the game already in town.
    /// Without a town given, the entry shows that of Ares.
    /// </summary>
    private static Shot In(string name, Action<GameState>? setUp, Func<TestGame, TestGame> play, int town = Heroes.Ares) =>
        From(name, setUp, game => play(game.ToTown(town)));

    /// <summary>
    /// The finger moves up by 1300 at the middle of the screen, which brings the foot of the town
    /// into view.
    /// </summary>
    private static TestGame ScrollDown(TestGame game) => game.Drag(new SKPoint(540, 1600), new SKPoint(540, 300));

    private static TestGame Selection(TestGame game) => game.Tap("trading post").Tap("Free").Tap("Select");

    private static TestGame Send(TestGame game) => game.Tap("trading post").Tap("Send").Tap("Yes");

    private static void Growing(GameState state)
    {
        // Fills every town, so entries can visit whichever they like. The alliance level differs
        // by town, as 8 + 3 * town gives 8 for town 0 and 11 for town 1.
        foreach (int town in Heroes.All)
        {
            (state.g_townLv[town], state.g_doumeiLv[town], state.g_kouekiCnt[town]) = (12, 8 + 3 * town, 5);
            (state.g_kunrenMonsterPoint[town, 0], state.g_kunrenMonsterPoint[town, 1], state.g_heisyaTmp[town, 0]) = (25, 12, 120);
            // The product is taken before the remainder, so levels run from 3 to 18 in a scattered
            // order: slot 0 gets 3, slot 1 gets 8, slot 3 gets 18 and slot 4 gets 7. LevelOf
            // returns a reference, so the assignment writes into the state itself.
            for (int slot = 0; slot < FacilitySlots.Count; slot++)
                FacilitySlots.LevelOf(state, town, slot) = 3 + slot * 5 % 16;
        }
    }

    private static void WorkedBoard(GameState state)
    {
        // Comes first, so that the board written below replaces the one of the bustling town. Only
        // the board of Ares is changed, the town that town-plaza-full visits.
        Towns.Bustling(state);
        state.g_subQuestTimer[Heroes.Ares] = 40000;
        for (int row = 0; row < state.g_subQuestList.GetLength(1); row++)
        {
            // Each row gets a different request, 12 lower than the one before: 114 in row 0, 102
            // in row 1, 6 in row 9. An eleventh row would fall below zero.
            state.g_subQuestList[Heroes.Ares, row] = 114 - 12 * row;
            // Goes through the first five states in turn, so rows 0 and 5 share one, and a board
            // of five rows or more shows each of them.
            state.g_subQuestState[Heroes.Ares, row] = (SubQuestState)(row % 5);
        }
    }
}
