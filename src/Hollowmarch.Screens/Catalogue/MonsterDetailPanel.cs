/*
 * Fills the shared detail popup from one catalogue entry: picture, rank, name and description,
 * then its element and its type, the type under the label that items use for their effect.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Screens.Items;

namespace Hollowmarch.Screens.Catalogue;

/// <summary>The monster detail popup.</summary>
internal sealed class MonsterDetailPanel(Layers layers, Sounds sounds) : DetailPanel(layers, sounds)
{
    private const float PictureSide = 460;

    public void ShowMonsterDetail(MonsterInfo monster) => Describe(
        new IconTile(monster.Sprite, PictureSide), monster.Rank, monster.Name, monster.Info,
        Element(monster.Zokusei), Trait(ItemTexts.Effect, monster.Type.Sprite(), monster.Type.Name()));
}
