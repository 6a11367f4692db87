using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Hollowmarch.Platform.Storage;

/// <summary>
/// One flat JSON object of key to number, read and written whole. Values travel in the order of the keys, as doubles,
/// which hold both kinds of number exactly.
/// </summary>
public sealed class PreferenceStore(ISaveFile file, IReadOnlyList<PreferenceKey> keys)
{
    private readonly JsonEncodedText[] encodedNames = [.. keys.Select(key => JsonEncodedText.Encode(key.Name))];
    private readonly Dictionary<string, int> positions = keys.Index().ToDictionary(row => row.Item.Name, row => row.Index);
    private readonly ArrayBufferWriter<byte> buffer = new();
    private bool unreadable;

    /// <summary>The value of each key, or null where none is stored.</summary>
    /// <exception cref="IOException">The file cannot be read. It is then left alone until a load succeeds.</exception>
    public double?[] Load()
    {
        unreadable = true;
        var values = new double?[keys.Count];
        try
        {
            if (file.Read() is { } contents)
                Parse(contents, values);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            throw new IOException($"{file.Path} is damaged: {e.Message}", e);
        }

        unreadable = false;
        return values;
    }

    /// <exception cref="IOException">Nothing was written; the old contents stand.</exception>
    public void Save(ReadOnlySpan<double> values)
    {
        if (unreadable)
            throw new IOException($"{file.Path} could not be read, so it is not overwritten.");

        buffer.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { SkipValidation = true }))
        {
            json.WriteStartObject();
            for (int i = 0; i < encodedNames.Length; i++)
            {
                if (keys[i].IsFloat)
                    json.WriteNumber(encodedNames[i], (float)values[i]);
                else
                    json.WriteNumber(encodedNames[i], (int)values[i]);
            }

            json.WriteEndObject();
        }

        file.Write(buffer.WrittenSpan);
    }

    private void Parse(ReadOnlyMemory<byte> contents, double?[] values)
    {
        if (contents.Span.StartsWith(Encoding.UTF8.Preamble))
            contents = contents[Encoding.UTF8.Preamble.Length..];

        using var document = JsonDocument.Parse(contents);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            double value = entry.Value.GetDouble();
            if (positions.TryGetValue(entry.Name, out int position))
                values[position] = keys[position].Fits(value) ? value : throw new FormatException($"{entry} is out of range.");
        }
    }
}
