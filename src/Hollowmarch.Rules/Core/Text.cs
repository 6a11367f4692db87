using System.Globalization;

namespace Hollowmarch.Rules.Core;

/// <summary>Something the player reads, in both languages. Only the label that shows it picks one.</summary>
public readonly record struct Text(string Ja, string En)
{
    public static Text Empty { get; } = new("", "");

    public bool IsEmpty => string.IsNullOrEmpty(Ja) && string.IsNullOrEmpty(En);

    public string In(Language language) => (language == Language.Japanese ? Ja : En) ?? "";

    /// <summary>A text that reads the same in both languages, such as a clock.</summary>
    public static implicit operator Text(string both) => new(both, both);

    public static Text Of(long number) => number.ToString(CultureInfo.InvariantCulture);

    public static Text operator +(Text left, Text right) => new(left.Ja + right.Ja, left.En + right.En);

    public static Text Join(Text separator, IEnumerable<Text> parts) =>
        parts.DefaultIfEmpty(Empty).Aggregate((joined, next) => joined + separator + next);
}
