namespace Hollowmarch.Screens.Shared;

/// <summary>Any picture that can be clicked: it swells under the mouse and gives way when pressed.</summary>
internal class PictureButton : Pressable
{
    public PictureButton(Action onClick) : base(onClick) => Bind(() => Scale = IsPressed ? 0.96f : IsHovered ? 1.04f : 1);
}
