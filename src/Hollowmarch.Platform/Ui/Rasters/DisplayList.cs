namespace Hollowmarch.Platform.Ui;

/// <summary>A frame as fills and copies of whole pixels, collected first so that what ends up hidden is never drawn.</summary>
internal sealed class DisplayList
{
    /// <summary>Cutting a piece around a smaller opaque one costs more than it saves.</summary>
    private const int LargeArea = 160 * 160;

    private readonly List<Piece> pieces = [];
    private readonly List<Piece> grounds = [];
    private readonly List<(int Index, SKRectI Area)> covers = [];

    public void Fill(SKRectI area, SKColor colour) => Add(new Piece(area, colour, null, default), isOpaque: colour.Alpha == byte.MaxValue);

    /// <summary>A fill under every other piece of the frame, whatever came before it.</summary>
    public void Ground(SKRectI area, SKColor colour)
    {
        if (!IsVoid(area))
            grounds.Add(new Piece(area, colour.WithAlpha(byte.MaxValue), null, default));
    }

    /// <summary>Shows, within <paramref name="area"/>, an image that lies over <paramref name="place"/>.</summary>
    public void Copy(SKRectI area, Raster image, SKRectI place, byte alpha) => Add(
        new Piece(area, SKColors.White.WithAlpha(alpha), image, place),
        isOpaque: alpha == byte.MaxValue && image.IsOpaque);

    /// <summary>Draws everything and empties the list.</summary>
    public void Flush(FrameBuffer frame)
    {
        foreach (var ground in grounds)
            DrawUncovered(frame, ground, ground.Area, 0);
        int nextCover = 0;
        for (int i = 0; i < pieces.Count; i++)
        {
            if (nextCover < covers.Count && covers[nextCover].Index == i)
                nextCover++;
            DrawUncovered(frame, pieces[i], pieces[i].Area, nextCover);
        }

        pieces.Clear();
        grounds.Clear();
        covers.Clear();
    }

    private static bool IsLarge(SKRectI area) => area.Width * area.Height >= LargeArea;

    private static bool IsVoid(SKRectI area) => area.Width <= 0 || area.Height <= 0;

    private void Add(Piece piece, bool isOpaque)
    {
        if (IsVoid(piece.Area) || piece.Colour.Alpha == 0)
            return;
        if (isOpaque && IsLarge(piece.Area))
            covers.Add((pieces.Count, piece.Area));
        pieces.Add(piece);
    }

    private void DrawUncovered(FrameBuffer frame, in Piece piece, SKRectI area, int firstCover)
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

            DrawUncovered(frame, piece, area with { Bottom = hidden.Top }, i + 1);
            DrawUncovered(frame, piece, area with { Top = hidden.Bottom }, i + 1);
            DrawUncovered(frame, piece, hidden with { Left = area.Left, Right = hidden.Left }, i + 1);
            DrawUncovered(frame, piece, hidden with { Left = hidden.Right, Right = area.Right }, i + 1);
            return;
        }

        if (piece.Image is { } image)
            frame.Copy(area, image, piece.Place, piece.Colour.Alpha);
        else
            frame.Fill(area, piece.Colour);
    }

    private readonly record struct Piece(SKRectI Area, SKColor Colour, Raster? Image, SKRectI Place);
}
