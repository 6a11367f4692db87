/*
 * Shows three switches that flip flags in the state's g_setteiSnd. The pictures read the flags
 * through delegates, so a tap only changes the state and the switch follows. Music and voices also
 * respond at once with sound.
 */
namespace Hollowmarch.Screens.Core;

/// <summary>The switches for effects, music and voices.</summary>
internal sealed class SoundPanel : MenuPage
{
    private const string EffectsKnob = "Image/menu/config_se";
    private const string MusicKnob = "Image/menu/config_bgm";
    /// <summary>
    /// The shift to either side of the middle, so the knob moves 164 between off and on.
    /// </summary>
    private const float KnobTravel = 82;

    public SoundPanel(SceneContext context) : base(context, MenuTexts.SoundTitle)
    {
        Frame.Width = 860;
        Content = new Column(gap: 16)
        {
            Switch(MenuTexts.Effects, SoundSwitches.Effects, EffectsKnob),
            Switch(MenuTexts.Music, SoundSwitches.Music, MusicKnob),
            Switch(MenuTexts.Voices, SoundSwitches.Voices, EffectsKnob),
            Button.Close(CloseMenu).Inset(top: 12),
        };
    }

    private Card Switch(Text caption, SoundSwitches channel, string knob)
    {
        // Completes the sprite names, so a base or knob picture needs both an "_on" and an "_off"
        // version.
        string Position() => IsOn(channel) ? "on" : "off";

        return new Card(() => ButtonSound(channel))
        {
            new Row(padding: new Insets(24, 8, 8, 8))
            {
                new Label(caption, Styles.Heading).Growing(),
                new Stack
                {
                    new Image(() => $"Image/menu/toggle_base_{Position()}"),
                    new Image(() => $"{knob}_{Position()}").Sized(120).Bound(image =>
                    {
                        float shift = IsOn(channel) ? KnobTravel : -KnobTravel;
                        // Opposite insets move the knob without resizing it: on gives left 82 and
                        // right -82, off the reverse.
                        image.Inset(left: shift, right: -shift);
                    }),
                }.Sized(320, 128),
            },
        };
    }

    private bool IsOn(SoundSwitches channel) => Context.State.g_setteiSnd.HasFlag(channel);

    private void ButtonSound(SoundSwitches channel)
    {
        // Flips this channel's flag and leaves the others alone: Effects and Music, flipped by
        // Music, leaves Effects. It comes first because the IsOn checks below must see the new
        // setting.
        Context.State.g_setteiSnd ^= channel;
        if (channel == SoundSwitches.Music && IsOn(channel))
            Context.Sounds.SndBgmPlay(GameControll.Music);
        else if (channel == SoundSwitches.Music)
            Context.Sounds.SndBgmStop();
        else if (channel == SoundSwitches.Voices && IsOn(channel))
            Context.Sounds.SndCvPlay("shop4");
        // Reached for each channel, after any music or sample voice that the switch itself has
        // started.
        Context.Sounds.SndSe1Play("select");
    }
}
