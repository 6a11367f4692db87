namespace Hollowmarch.Screens.Shared;

/// <summary>A small icon and the text that it stands for.</summary>
internal sealed class IconLine : Row
{
    public IconLine(string icon, Label label, Align justify = Align.Start) : base(gap: 16, justify: justify)
    {
        Add(new Image(icon).Sized(label.Style.Size * 1.55f));
        Add(label);
    }
}
