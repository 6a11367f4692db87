using System.Buffers;
using System.Buffers.Text;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Hollowmarch.Platform.Storage;

/// <summary>
/// One flat JSON object of key to number, read and written whole. Values travel in the order of the keys, as doubles,
/// which hold both kinds of number exactly. Values under keys that are not ours, as a newer version writes, are kept
/// as they were read, of whatever JSON kind, and written back after ours, so that going back a version and forward again
/// loses nothing.
/// </summary>
public sealed class PreferenceStore(ISaveFile file, IReadOnlyList<PreferenceKey> keys)
{
    private const int LongestNumber = 32;

    /// <summary>
    /// How deep a newer version's value may nest: far past the reader's default of 64, which refused such a save. The
    /// reader keeps a bit for each level and walks them in a loop, not on the stack (it parsed 100,000 levels on a thread
    /// given 64 KiB of stack), and the store only copies the value's bytes. 4096 also stays far inside what the runtime's
    /// recursive walks of a value took on a 1 MiB stack, Windows' default (over 16,000 levels), should a later version
    /// walk one.
    /// </summary>
    private static readonly JsonDocumentOptions Reading = new() { MaxDepth = 4096 };

    // What stands before each value is encoded once, so that a save costs little more than its write.
    private readonly (byte[] Label, bool IsFloat)[] entries = [.. keys.Select((key, i) => (LabelOf(key, i), key.IsFloat))];
    private readonly Dictionary<string, int> positions = keys.Index().ToDictionary(row => row.Item.Name, row => row.Index);
    private readonly ArrayBufferWriter<byte> buffer = new();
    private byte[] others = [];
    private bool unreadable;

    /// <summary>The value of each key, or null where none is stored.</summary>
    /// <exception cref="IOException">The file cannot be read. It is then left alone until a load succeeds.</exception>
    public double?[] Load()
    {
        unreadable = true;
        var values = new double?[keys.Count];
        try
        {
            others = file.Read() is { } contents ? Parse(contents, values) : [];
        }
        catch (Exception e) when (IsDamage(e))
        {
            throw new IOException($"{file.Path} is damaged: {e.Message}", e);
        }

        unreadable = false;
        return values;
    }

    /// <summary>Whether the previous copy is there and would load.</summary>
    public bool CanLoadPrevious()
    {
        try
        {
            if (file.ReadPrevious() is not { } contents)
                return false;
            Parse(contents, new double?[keys.Count]);
            return true;
        }
        catch (Exception e) when (e is IOException || IsDamage(e))
        {
            return false;
        }
    }

    /// <exception cref="IOException">Nothing was written; the old contents stand.</exception>
    public void Save(ReadOnlySpan<double> values)
    {
        if (unreadable)
            throw new IOException($"{file.Path} could not be read, so it is not overwritten.");

        buffer.ResetWrittenCount();
        buffer.Write("{"u8);
        for (int i = 0; i < entries.Length; i++)
            Append(entries[i].Label, values[i], entries[i].IsFloat);
        buffer.Write(others);
        buffer.Write("}"u8);
        file.Write(buffer.WrittenSpan);
    }

    private static bool IsDamage(Exception e) => e is JsonException or InvalidOperationException or FormatException;

    private static byte[] LabelOf(PreferenceKey key, int position) =>
        Encoding.UTF8.GetBytes($"{(position > 0 ? "," : "")}\"{JsonEncodedText.Encode(key.Name)}\":");

    private void Append(byte[] label, double value, bool isFloat)
    {
        var free = buffer.GetSpan(label.Length + LongestNumber);
        label.CopyTo(free);

        int digits;
        if (!isFloat)
            Utf8Formatter.TryFormat((int)value, free[label.Length..], out digits);
        else if (float.IsFinite((float)value))
            Utf8Formatter.TryFormat((float)value, free[label.Length..], out digits);
        else
            throw new IOException($"{file.Path} cannot hold the value {value}.");

        buffer.Advance(label.Length + digits);
    }

    /// <summary>Fills in the values of our keys, and returns the entries of the others as they stand in the file, each after a comma.</summary>
    private byte[] Parse(ReadOnlyMemory<byte> contents, double?[] values)
    {
        if (contents.Span.StartsWith(Encoding.UTF8.Preamble))
            contents = contents[Encoding.UTF8.Preamble.Length..];

        using var document = JsonDocument.Parse(contents, Reading);
        var others = new ArrayBufferWriter<byte>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (positions.TryGetValue(entry.Name, out int position))
            {
                if (entry.Value.ValueKind != JsonValueKind.Number)
                    throw new UnfitValueException(entry.Name, isNumber: false);
                values[position] = entry.Value.TryGetDouble(out double value) && keys[position].Fits(value)
                    ? value
                    : throw new UnfitValueException(entry.Name, isNumber: true);
                continue;
            }

            // A newer version's value may be of any kind; it is kept in its own bytes, which the parser found whole.

            others.Write(",\""u8);
            others.Write(JsonMarshal.GetRawUtf8PropertyName(entry));
            others.Write("\":"u8);
            others.Write(JsonMarshal.GetRawUtf8Value(entry.Value));
        }

        return others.WrittenSpan.ToArray();
    }
}
