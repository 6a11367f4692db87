/*
 * Holds the start button back until the box is ticked. A tap on the card flips one flag, and both
 * the picture and the button read that flag through lambdas, so neither has to be told. Opening
 * the terms and starting the game are left to the callbacks.
 */
namespace Hollowmarch.Screens.Core;

/// <summary>Asks for consent to the terms on the first start. It has no way out but consent.</summary>
internal sealed class KiyakuPanel : Panel
{
    private bool kiyakuCheckState;

    public KiyakuPanel(SceneContext context, Action onTerms, Action onStart) : base(context.Layers.Panels, TitleTexts.KiyakuTitle) =>
        Content = new Column(gap: 36, padding: new Insets(0, 12))
        {
            new Button(TitleTexts.Kiyaku, onTerms, ButtonKind.Secondary).Wide(440),
            new Card(ButtonKiyakuCheck)
            {
                new Row(gap: 20, justify: Align.Centre)
                {
                    new Image(() => kiyakuCheckState ? "Image/title/check_on" : "Image/title/check_off").Sized(84),
                    new Label(TitleTexts.KiyakuCheck),
                },
            }.Tall(140),
            new Button(TitleTexts.Start, onStart).Wide(440).EnabledWhen(() => kiyakuCheckState),
        };

    /// <summary>
    /// A second tap takes the consent back and disables the start button again.
    /// </summary>
    private void ButtonKiyakuCheck() => kiyakuCheckState = !kiyakuCheckState;
}
