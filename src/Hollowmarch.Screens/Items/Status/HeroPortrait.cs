using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Items;

/// <summary>The hero at home, who answers a tap and may be recovering, or the sign that they are out.</summary>
internal sealed class HeroPortrait : Stack
{
    private static readonly string[] Voices = ["ares", "leon", "elis"];

    private readonly SceneContext context;
    private readonly HeroStatus status;

    public HeroPortrait(SceneContext context, Action onClock)
    {
        this.context = context;
        status = new HeroStatus(context.State);
        Add(new Stack
        {
            new PictureButton(ButtonChar) { new Image(() => $"Image/state/yusya{context.Hero + 1}") }.Named("portrait").Inset(bottom: 40),
            new Button(Text.Empty, onClock, ButtonKind.Secondary, Icons.Time) { Name = "recovering", CaptionSize = 34 }
                .Tall(100).Aligned(y: Align.End)
                .ShownWhen(() => MissingHp > 0)
                .Bound(badge => badge.Caption = StateTexts.Recovering(MissingHp)),
        }.ShownWhen(() => IsHome));
        Add(new Column(gap: 8, new Insets(32, 24), Skins.Plate)
        {
            new Image("Image/common/menu_map").Sized(180),
            new Label(StateTexts.OnQuest, Styles.Light.At(44).Centred.OneLine),
        }.Wide(320).Aligned(y: Align.Centre).ShownWhen(() => !IsHome));
    }

    private bool IsHome => context.State.g_mapState[context.Hero] == MapState.AtHome;

    private int MissingHp => status.MissingHp(context.Hero);

    private void ButtonChar() => context.Sounds.SndCvPlay(Voices[context.Hero] + (MissingHp > 0 ? "4" : "3"));
}
