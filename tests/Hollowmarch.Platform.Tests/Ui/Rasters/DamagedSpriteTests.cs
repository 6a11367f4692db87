/*
 * Checks that a sprite file that cannot be drawn yields null, is listed in Missing and is reported
 * in one line, while a good sprite beside it still draws. The constructor lays out an asset folder
 * with good.svg, Damage puts a chosen kind of bad.svg next to it, and Rasters then builds a
 * pipeline over that folder that writes its reports to errors. Told splits those reports into
 * lines for counting. Calls that could block on a FIFO run through Within, which gives up after a
 * time limit.
 */
using Hollowmarch.Platform.Storage;
using Hollowmarch.Platform.Ui;
using Microsoft.Extensions.Time.Testing;

namespace Hollowmarch.Platform.Tests.Ui;

/// <summary>A sprite whose file is damaged is left out, and said so once; the game goes on, on every thread.</summary>
public sealed class DamagedSpriteTests : IDisposable
{
    private static readonly SKSizeI Size = new(16, 16);

    private readonly TempFolder folder = new();
    private readonly StringWriter errors = new();

    public DamagedSpriteTests()
    {
        Directory.CreateDirectory(folder["assets/Image"]);
        File.WriteAllText(folder["assets/Image/good.svg"], Square);
    }

    /// <summary>
    /// Four kinds of damage, each with and without a folder for raster files, since the pipeline
    /// must behave alike in both set-ups.
    /// </summary>
    public static TheoryData<string, bool> Damages => new()
    {
        { "empty", false }, { "empty", true },
        { "cut short", false }, { "cut short", true },
        { "not XML", false }, { "not XML", true },
        { "a FIFO", false }, { "a FIFO", true },
    };

    private static string Square => "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"><rect width=\"10\" height=\"10\" fill=\"red\"/></svg>";

    [UnixTheory("mkfifo")]
    [MemberData(nameof(Damages))]
    public void A_damaged_sprite_drawn_in_the_frame_is_missing_and_told_once(string damage, bool withFiles)
    {
        Damage(damage);
        using var rasters = Rasters(withFiles);
        var sprites = rasters.Sprites;

        Assert.True(Within(() =>
        {
            Assert.Null(sprites.Get("Image/bad", Size, SKColors.White));
            // The second request must give null again without a second report.
            Assert.Null(sprites.Get("Image/bad", Size, SKColors.White));
        }));

        Assert.Contains("Image/bad", sprites.Missing);
        Assert.Single(Told());
        Assert.NotNull(sprites.Get("Image/good", Size, SKColors.White));
    }

    [UnixTheory("mkfifo")]
    [MemberData(nameof(Damages))]
    public void A_damaged_sprite_made_ahead_or_read_ahead_is_missing_and_told_once(string damage, bool withFiles)
    {
        Damage(damage);
        using var rasters = Rasters(withFiles);
        var sprites = rasters.Sprites;

        // Each of these runs on another thread, where an exception would end the process.
        sprites.ReadAhead(["Image/bad"]);
        // With the read ahead, these two sizes make three requests for one bad file, which
        // together may be reported only once.
        sprites.Foresee("Image/bad", Size, SKColors.White, mirrored: false);
        sprites.Foresee("Image/bad", new SKSizeI(8, 8), SKColors.White, mirrored: false);
        // Waits until the damage has been found on the other thread, so that the checks below do
        // not run ahead of it.
        Assert.True(SpinWait.SpinUntil(() => sprites.Missing.Contains("Image/bad"), TimeSpan.FromSeconds(10)));
        sprites.EndFrame();

        Assert.Null(sprites.Get("Image/bad", Size, SKColors.White));
        Assert.Single(Told());
        Assert.NotNull(sprites.Get("Image/good", Size, SKColors.White));
    }

    [UnixTheory("mkfifo")]
    [InlineData("empty", "Root element is missing.")]
    [InlineData("cut short", "Unexpected end of file while parsing Name has occurred. Line 1, position 5.")]
    [InlineData("not XML", "Invalid character in the given encoding. Line 1, position 1.")]
    [InlineData("a FIFO", "Not a plain file : ")]
    [InlineData("XML but not SVG", "The file is not an SVG drawing.")]
    [InlineData("a folder", "A folder stands where the file should be.")]
    [InlineData("gone", "The file is gone.")]
    public void Each_kind_of_damage_is_told_in_words_that_say_what_is_wrong(string damage, string words)
    {
        Damage(damage);
        using var rasters = Rasters(withFiles: false);
        var sprites = rasters.Sprites;

        Assert.True(Within(() =>
        {
            Assert.Null(sprites.Get("Image/bad", Size, SKColors.White));
            // Another size is another raster of the same file, so this shows that the report is
            // made once per sprite and not once per size.
            Assert.Null(sprites.Get("Image/bad", new SKSizeI(8, 8), SKColors.White));
        }));

        Assert.Equal(["Image/bad"], sprites.Missing);
        const string LeftOut = "The sprite Image/bad cannot be drawn, and is left out: ";
        string told = Assert.Single(Told());
        Assert.StartsWith(LeftOut, told);
        // Only the start is compared, as a message may go on with details such as a path. The
        // prefix was checked just above, so cutting it off is within range.
        Assert.StartsWith(words, told[LeftOut.Length..]);
    }

    [UnixFact("mkfifo")]
    public void A_sprite_that_is_a_link_to_its_file_is_drawn_and_one_to_a_FIFO_is_missing()
    {
        File.CreateSymbolicLink(folder["assets/Image/linked.svg"], folder["assets/Image/good.svg"]);
        // The FIFO lies outside the asset folder and is reached only through the link, so the kind
        // of file must be judged by the link's target.
        Shell.MakeFifo(folder["fifo"]);
        File.CreateSymbolicLink(folder["assets/Image/bad.svg"], folder["fifo"]);
        using var rasters = Rasters(withFiles: false);
        var sprites = rasters.Sprites;

        Assert.True(Within(() =>
        {
            Assert.NotNull(sprites.Get("Image/linked", Size, SKColors.White));
            Assert.Null(sprites.Get("Image/bad", Size, SKColors.White));
        }));
        Assert.Equal(["Image/bad"], sprites.Missing);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Opening a FIFO for reading blocks until something opens it for writing, so the action runs
    /// on another thread and a hang becomes false after 20 seconds. An assertion that fails inside
    /// is rethrown by Wait, wrapped in an AggregateException.
    /// </summary>
    private static bool Within(Action action) => Task.Run(action).Wait(TimeSpan.FromSeconds(20));

    private string[] Told() => errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The raster folder lies inside the temporary folder, so Dispose removes it too; null means
    /// that the pipeline gets no such folder.
    /// </summary>
    private RasterPipeline Rasters(bool withFiles) => new(
        new AssetFolder(folder["assets"]),
        withFiles ? Directory.CreateDirectory(folder["rasters"]).FullName : null,
        new FakeTimeProvider(),
        errors);

    /// <summary>
    /// Call it before the sprite is first asked for. A name without a case, such as "gone", writes
    /// nothing, so bad.svg does not exist.
    /// </summary>
    private void Damage(string damage)
    {
        string path = folder["assets/Image/bad.svg"];
        switch (damage)
        {
            case "empty":
                File.WriteAllText(path, "");
                break;
            case "cut short":
                // The text ends after four characters, inside the tag name, which is why the
                // expected message speaks of position 5.
                File.WriteAllText(path, "<svg");
                break;
            case "not XML":
                // The first byte cannot begin a UTF-8 character, so the reader already fails at
                // position 1.
                File.WriteAllBytes(path, [0x89, 0x50, 0x4E, 0x47, 0, 0, 0, 0]);
                break;
            case "a FIFO":
                Shell.MakeFifo(path);
                break;
            case "XML but not SVG":
                // Well-formed XML, so parsing succeeds and the root element has to be what gives
                // it away.
                File.WriteAllText(path, "<html><body><p>Not a drawing</p></body></html>");
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
        }
    }
}
