/*
 * Opens the detail view from a row of the equipment list and checks its texts and stars, and that
 * looking at an item does not equip it.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Screens.Tests.Items;

public class ItemDetailTests
{
    /// <summary>
    /// The same stored value of 30 reads as 30 for ATK up but as 3.0% for Coin up, which counts in
    /// tenths of a percent. Without an effect the value is not shown.
    /// </summary>
    [Theory]
    [InlineData(0, Kouka.KOUKA_NONE, "Steel sword / Element / Fire / Effect / None")]
    [InlineData(12, Kouka.KOUKA_ATKUP, "Steel sword+12 / Element / Fire / Effect / ATK up / 30")]
    [InlineData(0, Kouka.KOUKA_COIN_UP, "Steel sword / Element / Fire / Effect / Coin up / 3.0%")]
    public void An_owned_weapon_shows_what_the_smith_made_of_it(int kyoka, Kouka kouka, string expected)
    {
        var game = TestGame.Started();
        var swords = game.Items.Gear(0, SoubiKind.Buki);
        swords.Replace(0, swords[0].Data with { Kyoka = kyoka, Zokusei = Zokusei.ZOKUSEI_FIRE, Kouka = kouka, KoukaValue = 30 });

        game.Tap("Status").Tap("Sword").Tap("detail");

        // The texts are compared whole and in order, so an extra or misplaced line fails as well.
        Assert.Equal($"{expected} / One-handed sword made of steel.\nATK 15 / Close / Detail", string.Join(" / ", game.Stage.Texts()));
        Assert.Equal(2, game.Stage.Foreground().OfType<Image>().Count(image => image.Path == Icons.Star));
    }

    [Fact]
    public void An_item_has_no_effect_line_and_looking_at_it_equips_nothing()
    {
        var game = TestGame.Started().Tap("Status").Tap("Item 2").Tap("detail");

        game.AssertShows("Fruit that restores 50HP.").AssertHides("Effect").Tap("Close").Tap("Back").AssertShows("Poison recovery");
    }
}
