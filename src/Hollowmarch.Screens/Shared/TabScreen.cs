namespace Hollowmarch.Screens.Shared;

/// <summary>One of the main scene's six screens. It fills the canvas, behind the header and the tab row.</summary>
internal abstract class TabScreen : Stack
{
    /// <summary>Whether its tab wears the new-content badge.</summary>
    public virtual bool CheckCoution() => false;

    /// <summary>The player has pressed its tab.</summary>
    public virtual void OnShown()
    {
    }

    /// <summary>The player has pressed another tab.</summary>
    public virtual void OnLeft()
    {
    }

    /// <summary>Another hero is selected, so whatever shows the previous hero's things has to close.</summary>
    public virtual void OnHeroChanged()
    {
    }

    /// <summary>Names to <paramref name="rehearse"/> the panels that a tap on this tab, in front, may open.</summary>
    public virtual void Foresee(Action<Widget> rehearse)
    {
    }

    /// <summary>Called every frame of the main scene, whichever tab is in front.</summary>
    public virtual void OnFrame(float seconds)
    {
    }
}
