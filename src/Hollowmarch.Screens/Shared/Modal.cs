namespace Hollowmarch.Screens.Shared;

/// <summary>Something that, while it is open, dims and blocks everything behind it.</summary>
internal class Modal : Stack
{
    private readonly Container layer;

    public Modal(Container layer) : base(skin: Skins.Veil) => (this.layer, TakesPointer) = (layer, true);

    public bool IsOpen => Parent is not null;

    public void Show() => layer.Add(this);

    public void Hide() => layer.Remove(this);
}
