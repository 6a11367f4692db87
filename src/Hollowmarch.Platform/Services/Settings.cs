using System.Text;
using System.Text.Json;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Services;

/// <summary>What the optional settings.json may set: <c>{ "adUnitId": "…", "pages": { "privacy.en": "https://…" } }</c>.</summary>
public sealed record Settings(IReadOnlyDictionary<string, Uri> Pages, string AdUnitId)
{
    public const string FileName = "settings.json";

    /// <summary>Far more than any settings need, and little enough to read at start without a pause.</summary>
    public const int LargestFile = 1 << 20;

    /// <summary>The encodings that a file may be saved in by mistake, known by their byte-order marks.</summary>
    /// <remarks>UTF-32's marks start as UTF-16's do, so they come first.</remarks>
    private static readonly Encoding[] OtherEncodings =
    [
        new UTF32Encoding(bigEndian: false, byteOrderMark: true),
        new UTF32Encoding(bigEndian: true, byteOrderMark: true),
        Encoding.Unicode,
        Encoding.BigEndianUnicode,
    ];

    public static Settings Default { get; } = new(new Dictionary<string, Uri>(), "local");

    /// <summary>
    /// Reads the folder's settings. Only the game's own pages, those in <paramref name="assets"/>, can be set. A bad file
    /// is named on <paramref name="errors"/> and gives the defaults.
    /// </summary>
    public static Settings Load(string folder, AssetFolder assets, TextWriter errors)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            using var document = JsonDocument.Parse(Contents(path));
            return document.RootElement.EnumerateObject().Aggregate(Default, (settings, setting) => Apply(settings, setting, assets));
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

    /// <summary>The file's UTF-8 text, past the byte-order mark that some editors, such as Notepad, write first.</summary>
    private static ReadOnlyMemory<byte> Contents(string path)
    {
        using var file = File.OpenRead(path);
        if (file.Length > LargestFile)
            throw new FormatException($"It holds {file.Length} bytes, and settings may hold no more than {LargestFile}.");

        byte[] contents = new byte[file.Length];
        file.ReadExactly(contents);
        if (contents.AsSpan().StartsWith(Encoding.UTF8.Preamble))
            return contents.AsMemory(Encoding.UTF8.Preamble.Length);

        foreach (var other in OtherEncodings)
        {
            if (contents.AsSpan().StartsWith(other.Preamble))
                throw new FormatException($"It is saved as {other.WebName.ToUpperInvariant()}. Save it as UTF-8.");
        }

        return contents;
    }

    private static Settings Apply(Settings settings, JsonProperty setting, AssetFolder assets) => setting.Name switch
    {
        "adUnitId" => settings with { AdUnitId = setting.Value.GetString() ?? throw new FormatException("'adUnitId' is null; leave it out for the default.") },
        "pages" => settings with { Pages = setting.Value.EnumerateObject().ToDictionary(page => page.Name, page => AddressOf(page, assets)) },
        _ => throw new FormatException($"'{setting.Name}' is not a setting; there are 'adUnitId' and 'pages'."),
    };

    private static Uri AddressOf(JsonProperty page, AssetFolder assets)
    {
        if (!assets.Has(WebPages.AssetOf(page.Name)))
            throw new FormatException($"The game has no page '{page.Name}'; there are pages such as 'privacy.en' and 'terms.ja'.");

        return Uri.TryCreate(page.Value.GetString(), UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "file"
            ? address
            : throw new FormatException($"The page '{page.Name}' needs an http, https or file address.");
    }
}
