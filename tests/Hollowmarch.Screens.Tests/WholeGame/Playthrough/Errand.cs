using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Tests.WholeGame.Playthrough;

/// <summary>One kind of thing that the player does for the selected hero. It reads the state, and acts only by tapping.</summary>
internal abstract class Errand(TestGame game, Diary diary)
{
    protected TestGame Game => game;

    protected Diary Diary => diary;

    // Reopening the game makes a new state, so neither it nor a rule that reads it is ever kept.
    protected GameState State => game.State;

    protected ItemDataControll Items => game.Items;

    protected int Hero => State.g_selectChar;

    protected int Coins => State.g_coinCnt[Hero];

    protected int Troops => State.g_heiryokuCnt[Hero];

    protected Campaign Campaign => new(State, Items);

    /// <summary>Taps a control that only sometimes appears, such as the Yes of a warning, for as long as it does.</summary>
    protected void TapWhileShown(params string[] names)
    {
        while (names.FirstOrDefault(IsShown) is { } name)
            game.Tap(name);
    }

    protected bool IsShown(string name) => game.Stage.Foreground().OfType<Pressable>().Any(control => control.IsCalled(name));
}
