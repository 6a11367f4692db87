namespace Hollowmarch.Platform.Storage;

/// <summary>A value under one of the store's own keys that it cannot take: not a number, or a number out of its range.</summary>
public sealed class UnfitValueException(string key, bool isNumber)
    : FormatException($"The value of \"{key}\" is {(isNumber ? "out of range" : "not a number")}.")
{
    /// <summary>The key, as it stands in the file.</summary>
    public string Key { get; } = key;

    /// <summary>Whether the value is a number all the same, and only out of range.</summary>
    public bool IsNumber { get; } = isNumber;
}
