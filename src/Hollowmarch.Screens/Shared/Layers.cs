namespace Hollowmarch.Screens.Shared;

/// <summary>A scene's screen from back to front. Within a layer, what opened last is in front.</summary>
internal sealed class Layers : Stack
{
    public Layers() => Add([Content, Chrome, Panels, Popups, Dialog, Ad, Notices, Loading]);

    /// <summary>A tab's or a scene's own picture and controls.</summary>
    public Stack Content { get; } = [];

    /// <summary>The header and the tab row.</summary>
    public Stack Chrome { get; } = [];

    public Stack Panels { get; } = [];

    /// <summary>Details and drop-down lists.</summary>
    public Stack Popups { get; } = [];

    public Stack Dialog { get; } = [];

    public Stack Ad { get; } = [];

    /// <summary>A failed save or a new level: news that must not displace a question that is open.</summary>
    public Stack Notices { get; } = [];

    public Stack Loading { get; } = [];
}
