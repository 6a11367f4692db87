/*
 * Covers the field with a count and a hint while the battle's StartTimer is above 0. It keeps no
 * time of its own: visibility, number and pop all follow from that timer, so they cannot drift
 * apart.
 */
using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The countdown before the mini battle, and what to do in it.</summary>
internal sealed class StartPanel : Stack
{
    private const float PopSeconds = 0.15f;
    private const float PopScale = 1.4f;
    private const float MedallionHeight = 246;

    private static readonly BoxSkin Medallion = new(Palette.Dusk, MedallionHeight / 2, Palette.Gold, 10);

    public StartPanel(BattleField battle)
    {
        this.ShownWhen(() => battle.StartTimer > 0);
        Add(new Image("Image/common/rays").CentredAt(0, 420, 560, 560));
        Add(new Row(justify: Align.Centre)
        {
            new Stack(new Insets(76, 0), Medallion)
            {
                new Label(() => BattleTexts.Countdown(battle.StartTimer), Styles.Light.At(160).In(Palette.Butter).Centred.OneLine),
            }.Bound(count => count.Scale = Pop(age: MathF.Ceiling(battle.StartTimer) - battle.StartTimer)),
        }.CentredAt(0, 420, 900, MedallionHeight));
        Add(new Stack(new Insets(40, 14), Skins.Ribbon)
        {
            new Label(BattleTexts.TapMonsters, Styles.Light.At(56).Centred.OneLine),
        }.CentredAt(0, -330, 720, 124));
    }

    /// <summary>
    /// Shrinks each new number from 1.4 to 1 in 0.15 seconds. The age is the time since the timer
    /// last passed a whole second, which is also when the number changes: at 2.925 the age is
    /// 0.075, halfway, and the scale 1.2.
    /// </summary>
    private static float Pop(float age) => float.Lerp(PopScale, 1, Math.Min(1, age / PopSeconds));
}
