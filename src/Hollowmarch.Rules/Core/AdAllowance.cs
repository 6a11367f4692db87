namespace Hollowmarch.Rules.Core;

/// <summary>How many rewarded ads the player may watch: nine a day, with an hour's rest after every third.</summary>
public sealed class AdAllowance(GameState state)
{
    public const int AdsPerDay = 9;
    public const int AdsBeforeCoolDown = 3;

    public bool IsAvailable => state.g_adBlockTimer[0] <= 0 && state.g_adEnableCnt > 0;

    /// <summary>Counts an ad whose reward was given.</summary>
    public void Count()
    {
        if (state.g_adEnableShortCnt > 1)
        {
            state.g_adEnableShortCnt--;
        }
        else
        {
            state.g_adBlockTimer[0] = Seconds.Hour;
            state.g_adEnableShortCnt = AdsBeforeCoolDown;
        }

        if (state.g_adEnableCnt > 0)
            state.g_adEnableCnt--;
    }
}
