using System.Text.Json;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Services;

/// <summary>What the optional settings.json may set: <c>{ "adUnitId": "…", "pages": { "privacy.en": "https://…" } }</c>.</summary>
public sealed record Settings(IReadOnlyDictionary<string, Uri> Pages, string AdUnitId)
{
    public const string FileName = "settings.json";

    public static Settings Default { get; } = new(new Dictionary<string, Uri>(), "local");

    /// <summary>Reads the folder's settings. A bad file is named on <paramref name="errors"/> and gives the defaults.</summary>
    public static Settings Load(string folder, TextWriter errors)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return document.RootElement.EnumerateObject().Aggregate(Default, Apply);
        }
        catch (FileNotFoundException)
        {
            return Default;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException || FileErrors.Covers(e))
        {
            errors.WriteLine($"Ignoring {path} and using the default settings: {e.Message.ReplaceLineEndings(" ")}");
            return Default;
        }
    }

    private static Settings Apply(Settings settings, JsonProperty setting) => setting.Name switch
    {
        "adUnitId" => settings with { AdUnitId = setting.Value.GetString() ?? Default.AdUnitId },
        "pages" => settings with { Pages = setting.Value.EnumerateObject().ToDictionary(page => page.Name, AddressOf) },
        _ => throw new FormatException($"'{setting.Name}' is not a setting; there are 'adUnitId' and 'pages'."),
    };

    private static Uri AddressOf(JsonProperty page) =>
        Uri.TryCreate(page.Value.GetString(), UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "file"
            ? address
            : throw new FormatException($"The page '{page.Name}' needs an http, https or file address.");
}
