namespace Hollowmarch.Platform.Ui;

/// <summary>A text broken into lines, at the largest size at which they fit their box.</summary>
internal sealed record TextLayout(IReadOnlyList<(string Text, float Width)> Lines, float Size)
{
    private const float LineSpacing = 1.3f;
    private const float SmallestSize = 8;

    /// <summary>Layout sums floats, so a box made to measure can come back a hair too small.</summary>
    private const float Slack = 0.5f;

    public float LineHeight => Size * LineSpacing;

    public float Width => Lines.Max(line => line.Width);

    public float Height => Lines.Count * LineHeight;

    /// <param name="measure">The width of a piece of text at size 1.</param>
    public static TextLayout Fit(TextRequest request, Func<string, float> measure)
    {
        Piece[][] Split(bool byPhrase) =>
        [
            .. from paragraph in request.Text.Split('\n')
               select LineBreaks.Pieces(paragraph, byPhrase).Select(piece => new Piece(piece, measure)).ToArray(),
        ];

        var phrases = Split(byPhrase: true);
        Piece[][]? characters = null;
        for (float size = request.Size; ; size--)
        {
            var layout = Set(phrases, request, size);
            if (!layout.Fits(request))
                layout = Set(characters ??= Split(byPhrase: false), request, size);
            if (layout.Fits(request) || size <= SmallestSize)
                return layout;
        }
    }

    // The leading above the first line and below the last may hang out of the box.
    private bool Fits(TextRequest box) => Width <= box.Width + Slack && Height - (LineHeight - Size) <= box.Height + Slack;

    private static TextLayout Set(Piece[][] paragraphs, TextRequest request, float size)
    {
        float room = request.Wraps ? (request.Width + Slack) / size : float.PositiveInfinity;
        var lines = paragraphs.SelectMany(pieces => request.Balanced ? Balance(pieces, room) : Wrap(pieces, room));
        return new TextLayout([.. lines.Select(line => (line.Text, line.Width * size))], size);
    }

    private static List<(string Text, float Width)> Wrap(Piece[] pieces, float room)
    {
        List<(string, float)> lines = [];
        var (text, width, advance) = ("", 0f, 0f);
        foreach (var piece in pieces)
        {
            if (text.Length > 0 && advance + piece.Width > room)
            {
                lines.Add((text.TrimEnd(' '), width));
                (text, advance) = ("", 0);
            }

            (text, width, advance) = (text + piece.Text, advance + piece.Width, advance + piece.Advance);
        }

        lines.Add((text.TrimEnd(' '), width));
        return lines;
    }

    /// <summary>Wraps to the narrowest width that needs no more lines, so that no word is left alone on the last.</summary>
    private static List<(string Text, float Width)> Balance(Piece[] pieces, float room)
    {
        var lines = Wrap(pieces, room);
        while (lines.Count > 1 && --room > 0 && Wrap(pieces, room) is var narrower && narrower.Count == lines.Count)
            lines = narrower;
        return lines;
    }

    /// <summary>A run that cannot be broken. Its trailing spaces count only when another run follows on the line.</summary>
    private readonly struct Piece(string text, Func<string, float> measure)
    {
        public string Text { get; } = text;

        public float Advance { get; } = measure(text);

        public float Width { get; } = measure(text.TrimEnd(' '));
    }
}
