using System.Reflection;
using Svg.Skia;

namespace Hollowmarch.Platform.Ui;

/// <summary>Turns a sprite's drawing into pixels, and names everything that decides those pixels.</summary>
internal static class SpriteRasteriser
{
    /// <summary>Raise it whenever <see cref="Draw"/> gives other pixels, so that rasters kept from before are not used.</summary>
    private const int OwnVersion = 2;

    /// <summary>
    /// This code's version, the pixels' format, and every library that reads the SVG or draws it: Svg.Skia and what it
    /// draws through, as loaded, and Skia's native library. An upgrade of any of them makes every kept raster stale.
    /// </summary>
    public static readonly string Version = string.Join(", ",
        [$"sprite {OwnVersion}", $"{SKImageInfo.PlatformColorType}", $"libSkiaSharp {SkiaSharpVersion.Native}", .. Libraries(typeof(SKSvg).Assembly)]);

    /// <param name="piece">Only these pixels of the whole, if not empty.</param>
    public static Raster Draw(SKPicture picture, SKSizeI size, SKColor tint, bool mirrored, SKRectI piece = default) =>
        new(piece.IsEmpty ? size : piece.Size, canvas =>
    {
        var box = picture.CullRect;
        canvas.Translate(-piece.Left, -piece.Top);
        float scale = Math.Min(size.Width / box.Width, size.Height / box.Height);

        // Rounding to whole pixels must not leave a hairline beside a background that fits exactly.
        bool fits = size.Width - box.Width * scale < 2 && size.Height - box.Height * scale < 2;
        var (scaleX, scaleY) = fits ? (size.Width / box.Width, size.Height / box.Height) : (scale, scale);
        canvas.Translate(size.Width / 2f, size.Height / 2f);
        canvas.Scale(mirrored ? -scaleX : scaleX, scaleY);
        canvas.Translate(-box.MidX, -box.MidY);
        canvas.ClipRect(box);
        canvas.DrawPicture(picture);
        if (tint != SKColors.White)
            canvas.DrawColor(tint, SKBlendMode.Modulate);
    });

    /// <summary>The assembly and all that it references outside the runtime, each with the version that is loaded.</summary>
    internal static IEnumerable<string> Libraries(Assembly root)
    {
        var found = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var waiting = new Stack<Assembly>([root]);
        while (waiting.TryPop(out var assembly))
        {
            var name = assembly.GetName();
            if (name.Name is not { } title || IsRuntime(title) || !found.TryAdd(title, VersionOf(assembly)))
                continue;
            foreach (var reference in assembly.GetReferencedAssemblies())
            {
                if (reference.Name is { } referenced && !IsRuntime(referenced) && !found.ContainsKey(referenced))
                    waiting.Push(Assembly.Load(reference));
            }
        }

        return found.Select(library => $"{library.Key} {library.Value}");
    }

    private static bool IsRuntime(string name) =>
        name is "mscorlib" or "netstandard" || name.StartsWith("System", StringComparison.Ordinal)
        || name.StartsWith("Microsoft", StringComparison.Ordinal);

    /// <summary>The package's own version where the assembly carries it: many keep one assembly version across releases.</summary>
    private static string VersionOf(Assembly assembly) =>
        assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? assembly.GetName().Version?.ToString() ?? "";
}
