/*
 * Collects a frame's rectangles and image copies in drawing order, then draws them without the
 * parts that later opaque pieces hide. Fill and Copy judge whether a piece is opaque, and Add also
 * notes large opaque ones as covers. Flush goes from back to front and lets DrawUncovered cut each
 * piece around the covers that come after it.
 */
namespace Hollowmarch.Platform.Ui;

/// <summary>A frame as fills and copies of whole pixels, collected first so that what ends up hidden is never drawn.</summary>
internal sealed class DisplayList
{
    /// <summary>Cutting a piece around a smaller opaque one costs more than it saves.</summary>
    private const int LargeArea = 160 * 160;

    private readonly List<Piece> pieces = [];
    /// <summary>
    /// Index is the cover's own position in the pieces, so the entries ascend and Flush can follow
    /// them with a single cursor.
    /// </summary>
    private readonly List<(int Index, SKRectI Area)> covers = [];

    public void Fill(SKRectI area, SKColor colour) => Add(new Piece(area, colour, null, default), isOpaque: colour.Alpha == byte.MaxValue);

    /// <summary>Shows, within <paramref name="area"/>, an image that lies over <paramref name="place"/>.</summary>
    public void Copy(SKRectI area, SKImage image, SKRect place, byte alpha) => Add(
        new Piece(area, SKColors.White.WithAlpha(alpha), image, place),
        isOpaque: alpha == byte.MaxValue && IsLarge(area) && image.AlphaType == SKAlphaType.Opaque);

    /// <summary>Draws everything and empties the list.</summary>
    public void Flush(SKCanvas canvas)
    {
        using var paint = new SKPaint();
        int nextCover = 0;
        for (int i = 0; i < pieces.Count; i++)
        {
            // A cover hides only what was added before it, so it drops out once its own turn comes
            // and never hides itself.
            if (nextCover < covers.Count && covers[nextCover].Index == i)
                nextCover++;
            paint.Color = pieces[i].Colour;
            DrawUncovered(canvas, paint, pieces[i], pieces[i].Area, nextCover);
        }

        pieces.Clear();
        covers.Clear();
    }

    private static bool IsLarge(SKRectI area) => area.Width * area.Height >= LargeArea;

    private static bool IsVoid(SKRectI area) => area.Width <= 0 || area.Height <= 0;

    private static void Draw(SKCanvas canvas, SKPaint paint, in Piece piece, SKRect area)
    {
        if (piece.Image is not { } image)
        {
            canvas.DrawRect(area, paint);
            return;
        }

        var (place, scaleX, scaleY) = (piece.Place, image.Width / piece.Place.Width, image.Height / piece.Place.Height);
        // An image 200 pixels wide on a place 100 wide has scaleX 2, so an area starting 10 to the
        // right of the place reads from pixel 20.
        var source = SKRect.Create((area.Left - place.Left) * scaleX, (area.Top - place.Top) * scaleY, area.Width * scaleX, area.Height * scaleY);
        canvas.DrawImage(image, source, area, new SKSamplingOptions(scaleX == 1 ? SKFilterMode.Nearest : SKFilterMode.Linear), paint);
    }

    private void Add(Piece piece, bool isOpaque)
    {
        if (IsVoid(piece.Area) || piece.Colour.Alpha == 0)
            return;
        if (isOpaque && IsLarge(piece.Area))
            covers.Add((pieces.Count, piece.Area));
        pieces.Add(piece);
    }

    private void DrawUncovered(SKCanvas canvas, SKPaint paint, in Piece piece, SKRectI area, int firstCover)
    {
        if (IsVoid(area))
            return;
        for (int i = firstCover; i < covers.Count; i++)
        {
            var hidden = SKRectI.Intersect(area, covers[i].Area);
            if (hidden == area)
                return;
            if (!IsLarge(hidden))
                continue;

            // Strips above, below, left and right of the hidden part; void ones return at once. An
            // area of 400 by 300 with a cover from (100, 50) to (300, 250) leaves two strips of
            // 400 by 50 and two of 100 by 200. None touches this cover, so the search goes on with
            // the next.
            DrawUncovered(canvas, paint, piece, area with { Bottom = hidden.Top }, i + 1);
            DrawUncovered(canvas, paint, piece, area with { Top = hidden.Bottom }, i + 1);
            DrawUncovered(canvas, paint, piece, hidden with { Left = area.Left, Right = hidden.Left }, i + 1);
            DrawUncovered(canvas, paint, piece, hidden with { Left = hidden.Right, Right = area.Right }, i + 1);
            return;
        }

        Draw(canvas, paint, piece, area);
    }

    private readonly record struct Piece(SKRectI Area, SKColor Colour, SKImage? Image, SKRect Place);
}
