using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Story;

/// <summary>What unlocks a story item, and how that is put to a player who comes too early.</summary>
internal sealed record StoryLock(Func<GameState, bool> IsOpen, Text Message);
