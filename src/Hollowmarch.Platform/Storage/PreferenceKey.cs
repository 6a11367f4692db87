namespace Hollowmarch.Platform.Storage;

/// <summary>The name of a stored number, which is a 32-bit float or else a 32-bit integer.</summary>
public readonly record struct PreferenceKey(string Name, bool IsFloat = false)
{
    internal bool Fits(double value) =>
        IsFloat ? float.IsFinite((float)value) : double.IsInteger(value) && value is >= int.MinValue and <= int.MaxValue;
}
