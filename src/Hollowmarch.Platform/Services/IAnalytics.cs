namespace Hollowmarch.Platform.Services;

/// <summary>A record of what players do. Events sent before it is ready are dropped.</summary>
public interface IAnalytics
{
    /// <summary>Checks that events can be recorded and, if so, records that the app was opened.</summary>
    void Start();

    void AnalyticsLogEvent(string evt, int prm);
}
