namespace Hollowmarch.Screens.Tests.WholeGame.Playthrough;

/// <summary>Sends the partner town what it asks for or, lacking that, the token gift that the free tab starts with.</summary>
internal sealed class Trading(TestGame game, Diary diary) : Errand(game, diary)
{
    public void Run()
    {
        if (!IsShown("trading post bubble") || Troops == 0)
            return;

        Game.Tap("trading post");
        if (!TryToMeetRequest())
            Game.Tap("Free").Tap("Send");
        Diary.Record(Deed.Trade, raises: () => State.g_kouekiTimer[Hero], () => Game.Tap("Yes").Tap("OK"));
    }

    /// <summary>Ellis is asked for coins, the more as her partners grow. Paying would keep her town poor for ever.</summary>
    private bool TryToMeetRequest()
    {
        if (Hero == Heroes.Ellis)
            return false;
        Game.Tap("Send");
        TapWhileShown("OK");
        return IsShown("Yes");
    }
}
