/*
 * Builds five star images once and shows those whose index is below the rank, so rank 3 shows
 * stars 0 to 2.
 */
namespace Hollowmarch.Screens.Shared;

/// <summary>A rank, as that many stars.</summary>
internal sealed class Stars : Row
{
    private const int Most = 5;

    public Stars(Func<int> rank, float side = 44, Align justify = Align.Start) : base(justify: justify) =>
        Add(Enumerable.Range(0, Most).Select(star => new Image(Icons.Star).Sized(side).ShownWhen(() => star < rank())));
}
