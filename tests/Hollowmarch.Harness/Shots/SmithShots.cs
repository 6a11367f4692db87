/*
 * Lists the pictures of the smith: the slots, the order screens, the pickers for the pieces and
 * the guide. The helpers build on each other: Menu opens the first slot, Pick fills one role of an
 * order, Armours fills both, and Help opens the guide of an operation. Masterpieces and Busy lay
 * special gear and occupied slots over the late game, and the labels tapped above depend on what
 * they write.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Harness;

internal sealed class SmithShots : ShotList
{
    /// <summary>
    /// "Synthetic" names both an operation on the menu and a role in an order, so which one a tap
    /// means depends on the screen it is made on. The smith-picker entries tap a role and a piece
    /// by hand, since Pick would close the picker that they are to show.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
    [
        From("smith", null, game => game.Tap("Smith")),
        From("smith-busy", Busy, game => game.Tap("Smith")),
        From("smith-collected", Busy, game => game.Tap("Smith").Tap("Slot 3")),
        From("smith-first-locked", state => state.g_kajiyaState[Heroes.Ares, 0] = KajiyaState.Locked, game => game.Tap("Smith")),
        From("smith-menu", null, Menu),
        From("smith-menu-late", LateGame.SetUp, Menu),
        From("smith-order-blank", null, game => Menu(game).Tap("Strengthening")),
        From("smith-order-capped", Masterpieces, game => Pick(Menu(game).Tap("Strengthening"), "Basic", "Iron knife+255")),
        From("smith-order-effect", Masterpieces, game => Armours(game)),
        From("smith-order-item", LateGame.SetUp, game =>
            Pick(Pick(Menu(game).Tap("Item composition").Tap("Accessory"), "Basic", "Star ring"), "Synthetic", "Happy fruit")),
        From("smith-order-question", Masterpieces, game => Armours(game).Tap("Decision")),
        From("smith-picker", Masterpieces, game => Menu(game).Tap("Synthetic").Tap("Basic").Tap("Iron knife+255")),
        From("smith-picker-items", LateGame.SetUp, game => Menu(game).Tap("Item composition").Tap("Synthetic").Tap("Happy fruit")),
        From("smith-picker-empty", state => state.g_storyStep[Heroes.Ellis] = 4, game =>
            Menu(game).Tap("Item composition").Tap("Accessory").Tap("Basic")),
        From("smith-guide-strengthening", null, Help("Strengthening")),
        From("smith-guide-synthetic", LateGame.SetUp, Help("Synthetic")),
        From("smith-guide-effect", LateGame.SetUp, Help("Effect synthesis")),
        From("smith-guide-item", LateGame.SetUp, Help("Item composition")),
        From("smith-guide-elements", null, game => Help("Strengthening")(game).Tap("About element")),
        From("smith-guide-list", Masterpieces, game => Catalogue(game).Tap("next page").Tap("next page")),
        From("smith-guide-list-unknown", null, game => Catalogue(game).Tap("previous page")),
    ];

    /// <summary>
    /// Slot labels count from 1 and the state from 0, so this opens index 0, which has to be free
    /// for an order.
    /// </summary>
    private static TestGame Menu(TestGame game) => game.Tap("Smith").Tap("Slot 1");

    private static TestGame Pick(TestGame game, string role, string name) => game.Tap(role).Tap(name).Tap("Close");

    /// <summary>
    /// The inner Pick runs first, so Basic is filled before Synthetic. The numbers in the labels
    /// are the Kyoka values 120 and 7 from Masterpieces and must change along with them.
    /// </summary>
    private static TestGame Armours(TestGame game) =>
        Pick(Pick(Menu(game).Tap("Effect synthesis").Tap("Armor"), "Basic", "Steel armor+120"), "Synthetic", "Leather armor+7");

    /// <summary>
    /// Returns the steps instead of running them, so an entry can pass the result as its play; to
    /// tap on from the guide, call it with the game at once.
    /// </summary>
    private static Func<TestGame, TestGame> Help(string operation) => game => Menu(game).Tap(operation).Tap("Detail");

    private static TestGame Catalogue(TestGame game) => Help("Strengthening")(game).Tap("Item composition list");

    private static void Masterpieces(GameState state)
    {
        LateGame.SetUp(state);
        // Sets every bit of the flag, so no item is left unmarked in the composition list.
        state.g_itemGouseiFlag1 = ~0;
        // Replaces whatever the late game put in this row. Kyoka 255 is what the label "Iron
        // knife+255" shows.
        state.g_bukiStk[Heroes.Ares, 1] =
            new SoubiData { Kind = BukiKinds.BUKI_NUM_KNIFE, Kyoka = 255, Kouka = Kouka.KOUKA_ATKUP, KoukaValue = 99 };
        state.g_bouguStk[Heroes.Ares, 1] = new SoubiData { Kind = BouguKinds.BOUGU_NUM_STEEL_ARM, Kyoka = 120 };
        state.g_bouguStk[Heroes.Ares, 2] = new SoubiData
        {
            Kind = BouguKinds.BOUGU_NUM_KAWA_ARM,
            Kyoka = 7,
            Zokusei = Zokusei.ZOKUSEI_THUNDER,
            Kouka = Kouka.KOUKA_SPDDOWN_KAIFUKU,
            KoukaValue = 1000,
        };
    }

    private static void Busy(GameState state)
    {
        LateGame.SetUp(state);
        // Index 0 keeps its late-game state. Index 2 is the finished one, which smith-collected
        // taps as "Slot 3".
        foreach (var (slot, doing) in new[] { (1, KajiyaState.Working), (2, KajiyaState.Finished) })
        {
            (state.g_kajiyaState[Heroes.Ares, slot], state.g_kajiyaTimer[Heroes.Ares, slot]) = (doing, Seconds.Day);
            // Adding the slot picks the first and second kinds after BUKI_NUM_WIND_MAHOU, so the
            // two slots hold different weapons.
            state.g_kajiyaResult[Heroes.Ares, slot] = new SoubiData { Kind = BukiKinds.BUKI_NUM_WIND_MAHOU + slot, Kyoka = 128 };
        }
    }
}
