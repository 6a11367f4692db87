namespace Hollowmarch.Platform.Ui;

/// <summary>Everything on screen between two loads.</summary>
public abstract class Scene
{
    public abstract Widget Root { get; }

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
