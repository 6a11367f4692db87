/*
 * Lays out the selected hero's figures: level and experience, then HP, then four stats. The
 * constructor builds everything once from functions that read GameState through Hero, so choosing
 * another hero changes the title, plate, meters and stats without new widgets. Levels, experience
 * and HP come straight from the state's arrays, while maximum HP and stats are worked out by
 * HeroStatus.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Items;

/// <summary>The selected hero's level, experience, HP and stats.</summary>
internal sealed class HeroSheet : Frame
{
    /// <summary>
    /// Indexed by hero, so it needs one colour for each.
    /// </summary>
    private static readonly SKColor[] MeterColours = [0xff145eba, 0xffedab21, 0xffc91f1f];

    private readonly GameState state;
    private readonly HeroStatus status;

    public HeroSheet(SceneContext context)
    {
        // Set before the content is built, because HeroMeter reads Hero at once and not only in
        // its bindings.
        state = context.State;
        status = new HeroStatus(state);
        Bind(() => Title = StateTexts.HeroName(Hero));
        Content = new Column(gap: 12)
        {
            new Row(gap: 8)
            {
                // Heroes count from 0 and the sprites from 1, so hero 0 uses status_lv_base1.
                new LevelPlate(() => $"Image/state/status_lv_base{Hero + 1}", () => Level),
                new Column(gap: 2)
                {
                    new Label(StateTexts.NextLevel, Styles.Small),
                    new Label(() => StateTexts.Exp(Level, Exp), Styles.Body.OneLine),
                    HeroMeter(() => Level >= Levels.Max ? (1, 1) : (Exp, Levels.GetNextExp(Level))).Sized(388, 36),
                },
            },
            new Row(gap: 24)
            {
                new Image("Image/common/icon_hp").Sized(76),
                new Column(gap: 2)
                {
                    new Label(() => StateTexts.Hp(Hp, status.MaxHp(Hero)), Styles.Heading.At(40)),
                    HeroMeter(() => (Hp, status.MaxHp(Hero))).Sized(432, 30),
                },
            },
            new Grid(columns: 1, padding: new Insets(16, 8), skin: Skins.Card)
            {
                Stat("Image/common/icon_atk", StateTexts.Atk, stats => stats.Atk),
                Stat("Image/common/icon_def", StateTexts.Def, stats => stats.Def),
                Stat("Image/common/icon_spd", StateTexts.Spd, stats => stats.Spd),
                Stat("Image/common/icon_mgc", StateTexts.Mgc, stats => stats.Mgc),
            }.Growing(),
        };
    }

    private int Hero => state.g_selectChar;

    private int Level => state.g_yusyaLv[Hero];

    private int Exp => state.g_yusyaExp[Hero];

    private int Hp => state.g_yusyaNowHp[Hero];

    /// <summary>
    /// The first colour is that of the hero selected during construction; the binding keeps it
    /// right when another is chosen.
    /// </summary>
    private Meter HeroMeter(Func<(float, float)> reading) =>
        new Meter(MeterColours[Hero], reading).Bound(meter => meter.Colour = MeterColours[Hero]);

    /// <summary>
    /// BaseStats gives the hero's own figure and CalcState the gear's share, not the total;
    /// StateTexts.Stat adds the two. Swapping them would leave the sum alone but print the wrong
    /// number after the E.
    /// </summary>
    private IconLine Stat(string icon, Text name, Func<Stats, int> pick) => new(icon, new Label(
        () => StateTexts.Stat(name, pick(status.BaseStats(Hero)), pick(status.CalcState(Hero))), Styles.Body.OneLine));
}
