using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Town;

/// <summary>A request on the plaza's board.</summary>
public sealed record BoardRow(int Index, SubQuestInfo Quest, SubQuestState State)
{
    /// <summary>Whether the hero has been there and back. It stays on the board until the next refill.</summary>
    public bool IsOver => State is SubQuestState.BackEarly or SubQuestState.Completed or SubQuestState.Failed;
}
