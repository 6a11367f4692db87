using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Story;

/// <summary>A mission's current level, or its last once it is complete. The count never passes the aim.</summary>
public readonly record struct MissionProgress(Text Title, int Count, int Aim, int Dia, MissionStatus Status);
