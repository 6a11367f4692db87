namespace Hollowmarch.Screens.Shared;

/// <summary>The red mark on a button that has something new behind it. It sits on its parent's top right corner.</summary>
internal sealed class Badge : Image
{
    public const string Sprite = "Image/common/icon_caution";

    public Badge(Func<bool> isDue) : base(Sprite) =>
        this.Sized(58).Aligned(Align.End, Align.Start).Inset(top: -14, right: -8).ShownWhen(isDue);
}
