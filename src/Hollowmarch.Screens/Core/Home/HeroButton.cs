/*
 * Draws one hero's button from the shared state: the face and frame colour depend on whether
 * g_selectChar is this hero, and the plate below shows the result of Doing. The click itself is
 * left to the owner's callback.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Core;

/// <summary>A hero's face and what they are doing. The selected one is lit.</summary>
internal sealed class HeroButton : PictureButton
{
    public HeroButton(GameState state, int hero, Action onClick) : base(onClick)
    {
        Name = Heroes.Name(hero).En;
        var face = new Image(Icons.Face(hero));
        var card = new Stack(new Insets(6, 10, 6, 6)) { face }.Inset(bottom: 14);
        Add(card);
        Add(new Stack(skin: Skins.Plate)
        {
            new Label(() => Doing(state, hero), Styles.Light.Centred.OneLine),
        }.Sized(240, 66).Aligned(y: Align.End));
        Bind(() =>
        {
            bool selected = state.g_selectChar == hero;
            var colour = Palette.Of(hero);
            face.Tint = selected ? Palette.White : Palette.Shadowed;
            card.Skin = new BoxSkin(selected ? colour.Mixed(Palette.White, 0.4f) : colour.Mixed(Palette.Ink, 0.5f), 30, Palette.Ink, 6);
        });
    }

    /// <summary>
    /// The first match wins, so a hero away on a quest reads as OnQuest even with HP missing. At
    /// home, 5 missing HP gives Resting and 0 gives Ready.
    /// </summary>
    private static Text Doing(GameState state, int hero) =>
        state.g_mapState[hero] != MapState.AtHome ? HomeTexts.OnQuest
        : new HeroStatus(state).MissingHp(hero) > 0 ? HomeTexts.Resting
        : HomeTexts.Ready;
}
