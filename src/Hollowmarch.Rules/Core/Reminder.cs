namespace Hollowmarch.Rules.Core;

/// <summary>A notification to show once the game has been left for so many seconds.</summary>
public readonly record struct Reminder(Text Message, int AfterSeconds);
