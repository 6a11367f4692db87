namespace Hollowmarch.Screens.Shared;

/// <summary>The codes by which the stage, the system and the shipped pages know the two languages.</summary>
internal static class Locales
{
    private const string Japanese = "ja";
    private const string English = "en";

    public static string Of(Language language) => language == Language.Japanese ? Japanese : English;

    public static Language LanguageOf(string locale) => locale == Japanese ? Language.Japanese : Language.English;
}
