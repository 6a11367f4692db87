/*
 * Lists the pictures of the status screen, with its gear lists, item list and detail popups.
 * Entries without a setup show a new game. Veterans works through the game's own item and
 * equipment rules to give each hero enhanced gear with long names, which tests how much text the
 * screen has to hold.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Harness;

internal sealed class StatusShots : ShotList
{
    public override IEnumerable<Shot> Shots =>
    [
        From("status", null, game => game.Tap("Status")),
        From("status-leon-resting", Veterans, game => game.Tap("Leon").Tap("Status")),
        From("status-ellis", Veterans, game => game.Tap("Ellis").Tap("Status")),
        From("status-away", state => state.g_mapState[Heroes.Ares] = MapState.Cooperating, game => game.Tap("Status")),
        From("status-fruit", Veterans, game => game.Tap("Status").Tap("eat Mysterious fruit")),
        From("status-list-empty", null, game => game.Tap("Status").Tap("Accessory")),
        From("status-list-swords", Veterans, game => game.Tap("Status").Tap("Sword")),
        From("status-list-armors", Veterans, game => game.Tap("Status").Tap("Armor")),
        From("status-list-accessories", Veterans, game => game.Tap("Status").Tap("Accessory")),
        From("status-list-items", Veterans, game => game.Tap("Status").Tap("Item 1")),
        From("status-popup-armor", Veterans, game => game.Tap("Status").Tap("Armor").Tap("detail")),
        From("status-popup-item", Veterans, game => game.Tap("Status").Tap("Item 1").Tap("detail")),
    ];

    /// <summary>Late heroes in their longest-named gear, fully enhanced.</summary>
    private static void Veterans(GameState state)
    {
        LateGame.SetUp(state);
        // The fixed seed keeps anything drawn at random the same from run to run, so the pictures
        // can be compared.
        var items = new ItemDataControll(state, new Random(1));
        var equipment = new Equipment(state, items);
        foreach (int hero in Heroes.All)
        {
            state.g_yusyaExp[hero] = 43_210_000;
            foreach (var list in new[] { items.Gear(hero, SoubiKind.Buki), items.Gear(hero, SoubiKind.Bougu) })
            {
                for (int row = 0; row < list.Count; row++)
                {
                    // Row 0 gets KOUKA_SPDDOWN_KAIHI, each later row the next effect, and the
                    // remainder wraps round to value 0 after the last. This relies on the effects
                    // being numbered from 0 without gaps.
                    var kouka = (Kouka)((row + (int)Kouka.KOUKA_SPDDOWN_KAIHI) % Enum.GetValues<Kouka>().Length);
                    list.Replace(row, list[row].Data with { Kyoka = SoubiData.MaxKyoka, Kouka = kouka, KoukaValue = 125 });
                }
            }

            // Runs after the gear is enhanced, so the choices are made from the finished pieces.
            // Each slot needs at least one choice, since MaxBy gives null for none; of equally
            // long names the first wins.
            foreach (var slot in SoubiSlots.All)
                equipment.Equip(hero, slot, equipment.Choices(hero, slot).MaxBy(choice => Length(choice.Name, hero))!);
        }
    }

    /// <summary>
    /// Ellis's gear is chosen by its Japanese names and the other heroes' by the English ones, so
    /// one setup strains both languages. Length counts characters, not drawn width.
    /// </summary>
    private static int Length(Text name, int hero) => hero == Heroes.Ellis ? name.Ja.Length : name.En.Length;
}
