using Hollowmarch.Platform.Audio;
using Hollowmarch.Platform.Services;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Screens.Core;

/// <summary>Everything that the game needs from outside itself.</summary>
public sealed record GameServices
{
    public required TimeProvider Time { get; init; }

    public required Random Random { get; init; }

    /// <summary>The sprites and the fonts, and the work that makes their rasters; whoever made it disposes it.</summary>
    public required RasterPipeline Rasters { get; init; }

    public required ISaveFile SaveFile { get; init; }

    public required IAudio Audio { get; init; }

    public required INotifications Notifications { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IWebPages WebPages { get; init; }

    public required string AdUnitId { get; init; }

    /// <summary>The system's language, such as "ja".</summary>
    public required string DeviceLanguage { get; init; }
}
