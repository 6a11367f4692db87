namespace Hollowmarch.Harness;

/// <summary>The shots of one part of the game. The gallery and its test find every subclass.</summary>
internal abstract class ShotList
{
    public abstract IEnumerable<Shot> Shots { get; }

    /// <summary>A screen that is reached by playing on from the home screen.</summary>
    protected static Shot From(string name, Action<GameState>? setUp, Func<TestGame, TestGame> play) =>
        new(name, language => play(TestGame.Started(setUp, language)));
}
