namespace Hollowmarch.Screens.Shared;

/// <summary>A text, shown in the player's language.</summary>
internal sealed class Label(Text text, TextStyle? style = null) : TextBlock(style ?? Styles.Body)
{
    public Label(TextStyle? style = null) : this(Text.Empty, style)
    {
    }

    /// <summary>A text that follows the game.</summary>
    public Label(Func<Text> text, TextStyle? style = null) : this(style) => Bind(() => Text = text());

    public Text Text { get; set => Set(ref field, value); } = text;

    protected override string TextIn(string locale) => Text.In(Locales.LanguageOf(locale));
}
