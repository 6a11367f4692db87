using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;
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
            var contents = Contents(path);
            using var document = Parse(contents);
            return document.RootElement.EnumerateObject().Aggregate(Default, (settings, setting) => Apply(settings, setting, assets));
        }
        catch (FileNotFoundException) when (new FileInfo(path).LinkTarget is null)
        {
            return Default;
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException || FileErrors.Covers(e))
        {
            errors.WriteLine($"Ignoring {path} and using the default settings. {Reason(path, e).ReplaceLineEndings(" ")}");
            return Default;
        }
    }

    private static string Reason(string path, Exception e) => e switch
    {
        FileNotFoundException => $"It is a link to {new FileInfo(path).LinkTarget}, which is not there.",

        // Windows refuses to open a folder as it refuses a file that may not be read.
        IOException or UnauthorizedAccessException when Directory.Exists(path) => "A folder has its name, and settings are read only from a file.",

        // A socket cannot be opened at all, and says so as a device would.
        NotAFileException or IOException { HResult: Errno.NoDevice } => "It is not a plain file (it may be a FIFO or a socket), and settings are read only from a file.",
        IOException or UnauthorizedAccessException => $"It cannot be read: {e.Message}",
        _ => e.Message,
    };

    private static JsonDocument Parse(ReadOnlyMemory<byte> contents)
    {
        try
        {
            return JsonDocument.Parse(contents);
        }
        catch (JsonException)
        {
            throw new FormatException(JsonSyntax.FaultOf(contents.Span));
        }
    }

    /// <summary>
    /// The file's UTF-8 text, past the byte-order mark that some editors, such as Notepad, write first. Only a plain file
    /// is read, and a link is followed to one: a FIFO in its place would hold the game's start until something wrote to it.
    /// </summary>
    private static ReadOnlyMemory<byte> Contents(string path)
    {
        using var file = RegularFile.OpenStream(path, followLinks: true);
        if (file.Length > LargestFile)
            throw new FormatException($"It holds {file.Length} bytes, and settings may hold no more than {LargestFile}.");

        byte[] contents = new byte[file.Length];
        file.ReadExactly(contents);
        foreach (var other in OtherEncodings)
        {
            if (contents.AsSpan().StartsWith(other.Preamble))
                throw new FormatException($"It is saved as {other.WebName.ToUpperInvariant()}. Save it as UTF-8.");
        }

        var text = contents.AsMemory(contents.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0);
        if (Utf8.ToUtf16(text.Span, new char[text.Length], out int valid, out _, replaceInvalidSequences: false) == OperationStatus.InvalidData)
            throw new FormatException($"{JsonSyntax.PlaceOf(text.Span, valid)}: the byte 0x{text.Span[valid]:X2} is not UTF-8. Save the file as UTF-8.");
        return text;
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
