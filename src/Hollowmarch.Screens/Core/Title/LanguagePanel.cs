/*
 * Offers one card for each language and writes the choice straight into the game state. The cards
 * hold no selection: each compares its language with g_systemLanguage, so a tap on one unmarks the
 * other. Choosing leaves the panel open, and only the close button hides it.
 */
namespace Hollowmarch.Screens.Core;

/// <summary>The choice of language, which takes effect at once.</summary>
internal sealed class LanguagePanel : Panel
{
    private readonly SceneContext context;

    public LanguagePanel(SceneContext context) : base(context.Layers.Panels, TitleTexts.LanguageTitle)
    {
        this.context = context;
        Frame.Width = 760;
        Content = new Column(gap: 24, padding: new Insets(0, 12))
        {
            Choice("English", Language.English),
            Choice("日本語", Language.Japanese),
            Button.Close(CloseLanguage).Inset(top: 16),
        };
    }

    private Card Choice(string name, Language language) => new Card(() => ButtonChoose(language))
    {
        new Label(name, Styles.Heading.Centred),
        new Image("Image/title/check_on").Sized(72).Aligned(Align.Start).ShownWhen(() => context.State.g_systemLanguage == language),
    }.Tall(124).Bound(card => card.Chosen = context.State.g_systemLanguage == language);

    /// <summary>
    /// Changes the state in memory only; the choice reaches the file with a later save.
    /// </summary>
    private void ButtonChoose(Language language)
    {
        context.Sounds.SndSe1Play("select");
        context.State.g_systemLanguage = language;
    }

    private void CloseLanguage()
    {
        context.Sounds.SndSe1Play("cancel");
        Hide();
    }
}
