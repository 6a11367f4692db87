namespace Hollowmarch.Platform.Ui;

/// <summary>Everything on screen between two loads.</summary>
public abstract class Scene
{
    public abstract Widget Root { get; }

    /// <summary>The plain colour behind the scene, which shows where a picture is left out.</summary>
    public virtual SKColor Ground => SKColors.Black;

    /// <summary>The scenes that a tap may lead to, whose first frames are rasterised ahead in the same way.</summary>
    public virtual IEnumerable<string> NextScenes => [];

    /// <summary>
    /// Asked after the pause for closing: whether the player has to answer first. The scene then calls
    /// <paramref name="close"/> if the answer is to close after all.
    /// </summary>
    public virtual bool HoldsClose(Action close) => false;

    public virtual void Start()
    {
    }

    /// <summary>
    /// Names to <paramref name="rehearse"/> the parts of the scene that a tap may show, so that their sprites are rasterised
    /// ahead while the player reads. A hidden part is readied as if shown; a shown one may be rehearsed in another state of
    /// the game, if that state is put back before this returns.
    /// </summary>
    public virtual void Foresee(Action<Widget> rehearse)
    {
    }

    public virtual void Update(float seconds)
    {
    }

    public virtual void Pause()
    {
    }

    public virtual void Resume()
    {
    }
}
