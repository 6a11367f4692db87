/*
 * Turns key presses into calls on the shared FreeChoice and reads the icon and amount back from it
 * through delegates, so the pad keeps no number of its own. Digits pass through
 * ButtonKouekiFreeInput and both correcting keys through Erase.
 */
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Screens.Town;

/// <summary>The keys that enter an amount of troops or coins, under the amount so far.</summary>
internal sealed class NumberPad : Column
{
    private readonly Sounds sounds;
    private readonly FreeChoice choice;

    public NumberPad(Sounds sounds, FreeChoice choice) : base(gap: 20)
    {
        (this.sounds, this.choice) = (sounds, choice);
        Add(new Row(padding: new Insets(28, 0, 40, 0), skin: Skins.Plate)
        {
            new Image(() => CargoIcon.Of(choice.Cargo)).Sized(76),
            new Label(() => Text.Of(choice.Amount), Styles.Light.At(64).Right.OneLine).Growing(),
        }.Tall(120));
        Add(new Grid(columns: 3, gap: 16)
        {
            Enumerable.Range(1, 9).Select(DigitKey),
            new Button(new Text("クリア", "Clear"), () => Erase(choice.ClearAmount), ButtonKind.Close),
            DigitKey(0),
            new Button(Text.Empty, () => Erase(choice.DropDigit), ButtonKind.Close, "Image/common/arrow_left").Named("drop digit"),
        });
    }

    private Button DigitKey(int digit) =>
        new(Text.Of(digit), () => ButtonKouekiFreeInput(digit), ButtonKind.Secondary) { CaptionSize = 52 };

    private void ButtonKouekiFreeInput(int digit)
    {
        // AppendDigit decides whether the digit is taken; a refused one stays silent.
        if (choice.AppendDigit(digit))
            sounds.SndSe1Play("select");
    }

    /// <summary>
    /// Unlike a digit, an erasing key sounds each time, even when the amount has nothing left to
    /// drop.
    /// </summary>
    private void Erase(Action erase)
    {
        sounds.SndSe1Play("cancel");
        erase();
    }
}
