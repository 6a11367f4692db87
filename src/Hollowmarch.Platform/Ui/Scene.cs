namespace Hollowmarch.Platform.Ui;

/// <summary>Everything on screen between two loads.</summary>
public abstract class Scene
{
    public abstract Widget Root { get; }

    /// <summary>Hidden parts of the scene that a tap may show, whose sprites are rasterised ahead while the player reads.</summary>
    public virtual IEnumerable<Widget> Ahead => [];

    /// <summary>The scenes that a tap may lead to, whose first frames are rasterised ahead in the same way.</summary>
    public virtual IEnumerable<string> NextScenes => [];

    /// <summary>Asked after the pause for closing: whether that left news which the player has to see first.</summary>
    public virtual bool HoldsWindowOpen => false;

    public virtual void Start()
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
