namespace Hollowmarch.Platform.Ui;

/// <summary>Anything that can be clicked. How it looks in each state is up to the subclass.</summary>
public class Pressable : Stack
{
    private readonly Action onClick;

    public Pressable(Action onClick)
    {
        this.onClick = onClick;
        TakesPointer = true;
    }

    /// <summary>A disabled control still takes the click, and does nothing with it.</summary>
    public bool Enabled { get; set => Set(ref field, value); } = true;

    /// <summary>Acts when the button goes down, for action scenes, instead of when it comes up.</summary>
    public bool FiresOnPress { get; set; }

    /// <summary>Ignores the second half of a double click, for an answer that can appear under the pointer.</summary>
    public bool NeedsOwnClick { get; set; }

    public bool IsHovered { get; internal set => Set(ref field, value); }

    public bool IsPressed { get; internal set => Set(ref field, value); }

    internal void Click() => onClick();
}
