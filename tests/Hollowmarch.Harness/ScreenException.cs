namespace Hollowmarch.Harness;

/// <summary>The screen is not as a test expected.</summary>
public sealed class ScreenException(string message) : Exception(message);
