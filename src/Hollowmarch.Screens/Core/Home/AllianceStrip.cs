/*
 * Lays out a caption and one cell for each alliance, with the level between two banners. The level
 * is read through a delegate, so it follows the state instead of being fixed at construction.
 */
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Screens.Core;

/// <summary>The alliance level of each pair of towns, between the two towns' banners.</summary>
internal sealed class AllianceStrip : Row
{
    public AllianceStrip(GameState state) : base(gap: 20, new Insets(32, 8), Skins.Plate)
    {
        Add(new Label(HomeTexts.Alliance, Styles.Small.In(Palette.Butter).At(32)));
        Add(Alliance.All.Select(alliance => new Row(gap: 4, justify: Align.End)
        {
            new Image(Icons.Banner(alliance.First)).Sized(58),
            new Label(() => Text.Of(alliance.Level(state)), Styles.Light.Centred.OneLine).Wide(60),
            new Image(Icons.Banner(alliance.Second)).Sized(58),
        }.Growing()));
    }
}
