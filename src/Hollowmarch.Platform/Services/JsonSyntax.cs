using System.Text.Json;

namespace Hollowmarch.Platform.Services;

/// <summary>
/// Where a hand-written JSON file first breaks the rules, and which rule, in words for the person who wrote it. The
/// reader's own message counts lines from 0 and columns in bytes, and speaks of reader options.
/// </summary>
internal static class JsonSyntax
{
    private static ReadOnlySpan<byte> Space => " \t\r\n"u8;

    /// <summary>The first fault of a text that the reader refused, with its line and column as an editor counts them.</summary>
    public static string FaultOf(ReadOnlySpan<byte> json)
    {
        if (json.Trim(Space).IsEmpty)
            return "It is empty; write { } in it for the default settings.";

        var reader = new Utf8JsonReader(json);
        var containers = new Stack<JsonTokenType>();
        var (returned, consumed) = (JsonTokenType.None, 0L);
        try
        {
            // A read that fails may have changed the reader, so what it last returned is kept apart.
            for (; reader.Read(); (returned, consumed) = (reader.TokenType, reader.BytesConsumed))
            {
                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                    containers.Push(reader.TokenType);
                else if (reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray)
                    containers.Pop();
            }

            return "It is not JSON.";
        }
        catch (JsonException e)
        {
            int at = OffsetOf(json, e);

            // A name is read with its colon, so a name without one is left between the last token and the fault.
            var unread = json[(int)consumed..at].Trim(Space).TrimStart((byte)',').Trim(Space);
            var last = unread.IsEmpty ? returned : JsonTokenType.PropertyName;
            return $"{PlaceOf(json, at)}: {What(json, at, last, containers.TryPeek(out var inner) ? inner : JsonTokenType.None)}";
        }
    }

    private static string What(ReadOnlySpan<byte> json, int at, JsonTokenType last, JsonTokenType inner)
    {
        int before = json[..at].TrimEnd(Space).Length - 1;
        byte previous = before >= 0 ? json[before] : (byte)0;
        if (json[at..].Trim(Space).IsEmpty)
            return "the file ends before all that it opens is closed: a '}', ']' or '\"' is missing.";

        byte next = json[at];
        bool isValue = last is JsonTokenType.String or JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False or JsonTokenType.Null
            or JsonTokenType.EndObject or JsonTokenType.EndArray;
        return next switch
        {
            (byte)'/' or (byte)'#' => "JSON allows no comments; remove this one.",
            (byte)'\'' => "names and texts go in double quotes (\"), not single ones.",
            (byte)'}' or (byte)']' when previous == ',' => "a comma stands after the last entry; remove it.",
            _ when last is JsonTokenType.PropertyName && previous != ':' => "a colon (:) is missing after the name.",
            _ when last is JsonTokenType.PropertyName => "a value is not one that JSON knows: a text goes in double quotes (\").",
            _ when isValue && inner is JsonTokenType.None => "something follows the end of the settings' '}'.",
            _ when isValue && previous != ',' => "a comma (,) is missing before this.",
            _ when inner is JsonTokenType.StartObject && (last is JsonTokenType.StartObject || previous == ',') => "a name goes in double quotes (\").",
            _ when last is JsonTokenType.None && next is not ((byte)'{' or (byte)'[') => "the settings start with '{'.",
            _ => "JSON does not allow what stands here.",
        };
    }

    /// <summary>The byte at which the reader stopped: the line that it counts from 0, and the bytes into that line.</summary>
    private static int OffsetOf(ReadOnlySpan<byte> json, JsonException e)
    {
        int start = 0;
        for (long line = 0; line < e.LineNumber && json[start..].IndexOf((byte)'\n') is >= 0 and int end; line++)
            start += end + 1;
        return (int)Math.Min(json.Length, start + (e.BytePositionInLine ?? 0));
    }

    /// <summary>The line and the column of a byte, from 1, the column in letters and not in bytes.</summary>
    public static string PlaceOf(ReadOnlySpan<byte> json, int at)
    {
        int start = json[..at].LastIndexOf((byte)'\n') + 1;
        int line = json[..start].Count((byte)'\n') + 1;
        int column = 1;
        foreach (byte b in json[start..at])
        {
            if ((b & 0xC0) != 0x80)
                column++;
        }

        return $"At line {line}, column {column}";
    }
}
