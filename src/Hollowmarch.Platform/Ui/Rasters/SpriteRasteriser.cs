using System.Reflection;
using Svg.Skia;

namespace Hollowmarch.Platform.Ui;

/// <summary>Turns a sprite's drawing into pixels, and names everything that decides those pixels.</summary>
internal static class SpriteRasteriser
{
    /// <summary>Raise it whenever <see cref="Draw"/> gives other pixels, so that rasters kept from before are not used.</summary>
    private const int OwnVersion = 2;

    private static readonly Lazy<string> version = new(() => string.Join(", ",
        [$"sprite {OwnVersion}", $"{SKImageInfo.PlatformColorType}", $"libSkiaSharp {SkiaSharpVersion.Native}", .. Libraries(typeof(SKSvg).Assembly, Assembly.Load)]));

    /// <summary>
    /// This code's version, the pixels' format, and every library that reads the SVG or draws it: Svg.Skia and what it
    /// draws through, as loaded, and Skia's native library. An upgrade of any of them makes every kept raster stale.
    /// Found when first asked for, and never fails: a library that cannot be loaded or read is named as such.
    /// </summary>
    public static string Version => version.Value;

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

    /// <summary>
    /// The assembly and all that it references outside the runtime, each with the version that is loaded. Each is taken on
    /// its own: one that cannot be loaded, or whose version cannot be read, is named as such, and the others still count.
    /// </summary>
    internal static IEnumerable<string> Libraries(Assembly root, Func<AssemblyName, Assembly> load)
    {
        var found = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var waiting = new Stack<(string Name, Func<Assembly> Load)>([(root.GetName().Name ?? "", () => root)]);
        while (waiting.TryPop(out var next))
        {
            if (IsRuntime(next.Name) || found.ContainsKey(next.Name))
                continue;
            IEnumerable<AssemblyName> references;
            try
            {
                var assembly = next.Load();
                found[next.Name] = VersionOf(assembly);
                references = assembly.GetReferencedAssemblies();
            }
            catch (Exception e) when (e is IOException or BadImageFormatException or TypeLoadException or FormatException or ArgumentException)
            {
                found[next.Name] = e is FileNotFoundException ? "missing" : "unreadable";
                continue;
            }

            foreach (var reference in references)
            {
                if (reference.Name is { } referenced)
                    waiting.Push((referenced, () => load(reference)));
            }
        }

        return found.Select(library => $"{library.Key} {library.Value}");
    }

    private static bool IsRuntime(string name) =>
        name is "" or "mscorlib" or "netstandard" || name.StartsWith("System", StringComparison.Ordinal)
        || name.StartsWith("Microsoft", StringComparison.Ordinal);

    /// <summary>The package's own version where the assembly carries it: many keep one assembly version across releases.</summary>
    private static string VersionOf(Assembly assembly) =>
        assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? assembly.GetName().Version?.ToString() ?? "";
}
