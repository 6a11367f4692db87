/*
 * Draws the selected hero's picture while they are at home and a map sign while they are out. Both
 * sets of widgets are built once, and IsHome decides which of them show. A hero at home with HP
 * missing also gets a badge, which passes its tap to the onClock action given by the owner. Hero,
 * place and HP are read live, so a change of hero needs no rebuilding.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Items;

/// <summary>The hero at home, who answers a tap and may be recovering, or the sign that they are out.</summary>
internal sealed class HeroPortrait : Stack
{
    private const float BadgeHeight = 96;

    private readonly SceneContext context;
    private readonly HeroStatus status;

    public HeroPortrait(SceneContext context, Action onClock)
    {
        this.context = context;
        status = new HeroStatus(context.State);
        Add(new Stack(padding: new Insets(10, 14))
        {
            new Image("Image/common/rays").ShownWhen(() => IsHome),
            new PictureButton(ButtonChar) { new Image(() => $"Image/state/yusya{context.Hero + 1}") }
                .Named("portrait").Inset(top: 40).ShownWhen(() => IsHome),
            new Column(gap: 8, justify: Align.Centre)
            {
                new Image("Image/common/menu_map").Sized(220),
                new Label(HomeTexts.OnQuest, Styles.Outlined.At(52)),
            }.ShownWhen(() => !IsHome),
        }.Inset(top: BadgeHeight / 2).Bound(card => card.Skin = new BoxSkin(Backdrop, 44, Palette.Ink, 6)));
        // The card above starts half a badge down (48 of 96), so this badge straddles its top
        // edge. The missing HP is given as minutes, one for each point: 12 HP missing reads
        // "Recovering 12m".
        Add(new Button(Text.Empty, onClock, ButtonKind.Secondary, Icons.Time) { Name = "recovering", CaptionSize = 34 }
            .Tall(BadgeHeight).Aligned(y: Align.Start)
            .ShownWhen(() => IsHome && MissingHp > 0)
            .Bound(badge => badge.Caption = StateTexts.Recovering(MissingHp)));
    }

    private bool IsHome => context.State.g_mapState[context.Hero] == MapState.AtHome;

    private int MissingHp => status.MissingHp(context.Hero);

    /// <summary>
    /// The hero's own colour, lightened at home and darkened when out.
    /// </summary>
    private SKColor Backdrop => Palette.Of(context.Hero).Mixed(IsHome ? Palette.White : Palette.Ink, 0.5f);

    /// <summary>
    /// MissingHp also picks the voice, so a hurt hero answers with a different line.
    /// </summary>
    private void ButtonChar() => context.Sounds.SndCvPlay(HeroVoices.Greeting(context.Hero, isHurt: MissingHp > 0));
}
