namespace Hollowmarch.Screens.Story;

/// <summary>The badge of a story entry or item that has not been read yet.</summary>
internal sealed class NewMark : Image
{
    public NewMark(Func<bool> isNew) : base("Image/common/top_new") => this.Sized(84).ShownWhen(isNew);
}
