/*
 * Checks how SpriteRasteriser.Libraries reports an assembly that fails to load: the failure
 * becomes a word after that library's name, and the other libraries are still listed.
 */
using System.Reflection;
using Hollowmarch.Platform.Ui;
using Svg.Skia;

namespace Hollowmarch.Platform.Tests.Ui;

public class SpriteRasteriserTests
{
    public static TheoryData<Exception, string> Failures => new()
    {
        { new FileNotFoundException("Not beside the game."), "missing" },
        { new BadImageFormatException("Cut short."), "unreadable" },
        { new FileLoadException("Another version is loaded."), "unreadable" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_library_that_cannot_be_loaded_is_named_as_such_and_the_others_keep_their_versions(Exception failure, string named)
    {
        // The loader throws for Svg.Custom alone and hands other names to Assembly.Load, so one
        // failure must not cut the list short. ToList walks the result once, and the assertions
        // search that copy.
        var libraries = SpriteRasteriser.Libraries(typeof(SKSvg).Assembly, name =>
            name.Name == "Svg.Custom" ? throw failure : Assembly.Load(name)).ToList();

        Assert.Contains($"Svg.Custom {named}", libraries);
        Assert.Contains(libraries, library => library.StartsWith("Svg.Skia ", StringComparison.Ordinal) && !library.EndsWith(named, StringComparison.Ordinal));
        Assert.Contains(libraries, library => library.StartsWith("SkiaSharp ", StringComparison.Ordinal) && !library.EndsWith(named, StringComparison.Ordinal));
    }
}
