namespace Hollowmarch.Screens.Shared;

/// <summary>A list on parchment.</summary>
internal sealed class ScrollList(float rowHeight) : ListView(rowHeight, gap: 12, Skins.ListBars);
