/*
 * Drives the raster file cache against a real temporary folder and checks what survives there:
 * round trips, damaged files, rasters made ahead, trimming to a budget, emptying, and use by the
 * sprite pipeline. RasterFiles writes on another thread, so the tests call Flush before they look
 * for what was written. Where a result must come from the disk, a second RasterFiles or
 * RasterPipeline is opened on the same folder. Tests that depend on the order of use run on a fake
 * clock, and one uses HeldClock to stop a write halfway.
 */
using System.Buffers.Binary;
using System.Reflection;
using Hollowmarch.Platform.Storage;
using Hollowmarch.Platform.Ui;
using Microsoft.Extensions.Time.Testing;

namespace Hollowmarch.Platform.Tests.Ui;

public class RasterFilesTests
{
    /// <summary>
    /// Length of the header before the pixels. The tests patch the header by offset: flags at 6 and
    /// 7, width at 8, height at 12, checksum at 16 and digest at 24, so a change of layout must be
    /// followed here by hand.
    /// </summary>
    private const int HeaderBytes = 64;

    private static readonly byte[] Digest = RasterFiles.DigestOf("a test raster");
    /// <summary>
    /// The size that HalfCovered and Filled draw at. Read is asked for it, so all three must agree.
    /// </summary>
    private static readonly SKSizeI Side = new(40, 30);

    [Fact]
    public void A_raster_comes_back_from_its_file_as_it_was_written_even_if_let_go_at_once()
    {
        using var folder = new TempFolder();
        using (var files = new RasterFiles(folder.Path, TimeProvider.System))
        {
            var raster = HalfCovered();
            files.Write(Digest, raster);
            // Let go before Flush, so a write still under way must have its own hold on the
            // pixels.
            raster.Dispose();
            files.Flush();
        }

        // A new instance has nothing in memory from the first, so the raster can come only from
        // the file.
        using var later = new RasterFiles(folder.Path, TimeProvider.System);
        using var read = later.Read(Digest, Side);
        using var expected = HalfCovered();
        Assert.NotNull(read);
        Assert.Equal(expected.Size, read.Size);
        Assert.False(read.IsOpaque);
        Assert.True(expected.Pixels.SequenceEqual(read.Pixels));
    }

    [Fact]
    public void An_opaque_raster_stays_opaque()
    {
        using var folder = new TempFolder();
        using var files = new RasterFiles(folder.Path, TimeProvider.System);
        using var raster = Filled(SKColors.Teal);
        files.Write(Digest, raster);
        files.Flush();

        using var read = files.Read(Digest, Side);
        // A missing raster fails here too, since Assert.True refuses null.
        Assert.True(read?.IsOpaque);
    }

    /// <summary>
    /// Each name picks a case of the switch in the test below. A name without a case would leave
    /// the file whole, and the test would fail because Read returns the raster.
    /// </summary>
    public static TheoryData<string> Damages =>
        ["cut short", "a pixel changed", "another raster's", "empty", "not a raster", "too wide", "opaque flag flipped", "sides swapped", "an unknown flag"];

    /// <summary>
    /// Damages one good file, then expects the same instance to refuse it, remove it and accept the
    /// raster again. No case recomputes the checksum, so a pass shows that the file was refused,
    /// not which check refused it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_file_that_cannot_be_trusted_reads_as_missing_and_is_removed_until_written_again(string damage)
    {
        using var folder = new TempFolder();
        using var files = new RasterFiles(folder.Path, TimeProvider.System);
        using var raster = HalfCovered();
        files.Write(Digest, raster);
        files.Flush();
        string path = Directory.GetFiles(folder.Path).Single();
        byte[] bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "cut short":
                bytes = bytes[..^1];
                break;
            case "a pixel changed":
                // A row is 40 * 4 = 160 bytes, so byte 200 belongs to pixel 10 of the second row.
                bytes[HeaderBytes + 200] ^= 0x10;
                break;
            case "another raster's":
                // The header now carries a digest other than the one that the file is looked up
                // by.
                RasterFiles.DigestOf("another raster").CopyTo(bytes, 24);
                break;
            case "empty":
                bytes = [];
                break;
            case "not a raster":
                bytes = "<svg xmlns=\"http://www.w3.org/2000/svg\"/>"u8.ToArray();
                break;
            case "too wide":
                // With this width, the byte count of the pixels no longer fits in 32 bits.
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), int.MaxValue);
                break;
            case "opaque flag flipped":
                // HalfCovered is not opaque, so this sets the flag and claims that see-through
                // pixels are solid.
                bytes[6] ^= 1;
                break;
            // Both sides fit in their lowest byte, so swapping those turns 40 x 30 into 30 x 40.
            // The count stays at 1200 pixels, and the file's length still agrees with the header.
            case "sides swapped":
                (bytes[8], bytes[12]) = (bytes[12], bytes[8]);
                break;
            case "an unknown flag":
                bytes[7] ^= 0x80;
                break;
        }

        File.WriteAllBytes(path, bytes);

        Assert.Null(files.Read(Digest, Side));
        // There is no Flush in between, so the file must be gone by the time Read returns.
        Assert.False(File.Exists(path));

        // Made again, it is written again.
        files.Write(Digest, raster);
        files.Flush();
        using var again = files.Read(Digest, Side);
        Assert.NotNull(again);
    }

    [Fact]
    public void A_raster_to_be_shown_later_is_made_into_a_file_once_and_not_again_on_a_later_run()
    {
        using var folder = new TempFolder();
        int made = 0;
        Raster Make()
        {
            made++;
            return HalfCovered();
        }

        using (var files = new RasterFiles(folder.Path, TimeProvider.System))
        {
            files.Prepare(() => Digest, Make);
            // The same digest again before any Flush: whether the first request is still waiting
            // or already done, Make must not run twice.
            files.Prepare(() => Digest, Make);
            files.Flush();
        }

        using var later = new RasterFiles(folder.Path, TimeProvider.System);
        // Here only the file left by the first run can tell that the raster is already made.
        later.Prepare(() => Digest, Make);
        later.Flush();
        Assert.Equal(1, made);
        using var read = later.Read(Digest, Side);
        Assert.NotNull(read);
    }

    [Fact]
    public void A_raster_whose_sprite_cannot_be_read_ahead_is_tried_again_later_and_the_rest_go_on()
    {
        using var folder = new TempFolder();
        using var files = new RasterFiles(folder.Path, TimeProvider.System);
        // One request fails while its digest is worked out, the next while its raster is drawn.
        // Neither exception may reach Flush or stop the work that follows.
        files.Prepare(() => throw new IOException("The sprite's file is held by another program."), HalfCovered);
        files.Prepare(() => Digest, () => throw new IOException("The sprite's file is held by another program."));
        files.Flush();

        // The digest whose drawing failed is asked for again, so a failure must not be remembered
        // as done.
        files.Prepare(() => Digest, HalfCovered);
        using var other = Filled(SKColors.Teal);
        files.Write(RasterFiles.DigestOf("another raster"), other);
        files.Flush();
        Assert.True(files.Read(Digest, Side) is { } read && Let(read));
        Assert.True(files.Read(RasterFiles.DigestOf("another raster"), Side) is { } written && Let(written));
    }

    [Fact]
    public void Over_its_budget_the_folder_loses_the_files_used_longest_ago()
    {
        using var folder = new TempFolder();
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 5, 1, 12, 0, 0, TimeSpan.Zero));
        long each;
        string[] names = ["a", "b", "c", "d"];
        using (var files = new RasterFiles(folder.Path, time))
        {
            foreach (string name in names)
            {
                using var raster = Filled(SKColors.Teal);
                files.Write(RasterFiles.DigestOf(name), raster);
                files.Flush();
                time.Advance(TimeSpan.FromMinutes(1));
            }

            // Read at 12:04, after all four were written from 12:00 to 12:03, so "a" becomes the
            // file used last.
            using var used = files.Read(RasterFiles.DigestOf("a"), Side);
            files.Flush();
            // All four rasters have the same sides, so any file gives the length of each.
            each = new FileInfo(Directory.GetFiles(folder.Path)[0]).Length;
        }

        // Four files stand against a budget of three. Removing "b" alone would just meet it, yet
        // "c" is expected to go as well, so trimming goes on below the budget.
        using var later = new RasterFiles(folder.Path, time, budget: 3 * each);
        later.Flush();

        string[] left = [.. names.Where(name => later.Read(RasterFiles.DigestOf(name), Side) is { } read && Let(read))];
        Assert.Equal(["a", "d"], left);
    }

    [Fact]
    public void Drafts_that_a_killed_run_left_count_in_the_budget_and_go_first()
    {
        using var folder = new TempFolder();
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 5, 1, 12, 0, 0, TimeSpan.Zero));
        // 64 + 4 * 40 * 30 = 4864 bytes, the length of a finished file, so the two drafts fill two
        // thirds of the budget.
        long each = 64 + 4 * Side.Width * Side.Height;

        // Cut short by a kill a minute ago, so too young to be taken for abandoned.
        string[] drafts = [folder["0a.raster.4242-1.draft"], folder["0b.raster.4242-2.draft"]];
        foreach (string draft in drafts)
        {
            File.WriteAllBytes(draft, new byte[each]);
            // The age is set by the fake clock, since the time that the disk stamped has nothing
            // to do with it.
            File.SetLastWriteTimeUtc(draft, time.GetUtcNow().UtcDateTime.AddMinutes(-1));
        }

        using var files = new RasterFiles(folder.Path, time, budget: 3 * each);
        foreach (string name in new[] { "a", "b", "c" })
        {
            using var raster = Filled(SKColors.Teal);
            files.Write(RasterFiles.DigestOf(name), raster);
            files.Flush();
        }

        // The lower bound keeps an empty folder from passing.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1, 3 * each);
        Assert.DoesNotContain(Directory.GetFiles(folder.Path), drafts.Contains);
        Assert.True(files.Read(RasterFiles.DigestOf("c"), Side) is { } read && Let(read));
    }

    [Fact]
    public void Emptied_for_a_save_the_folder_loses_every_file_and_takes_no_more_in_this_run()
    {
        using var folder = new TempFolder();
        using var files = new RasterFiles(folder.Path, TimeProvider.System);
        using (var raster = Filled(SKColors.Teal))
            files.Write(Digest, raster);
        files.Flush();
        // Laid down behind the instance's back, so Empty has to clear files that it did not write
        // itself.
        File.WriteAllBytes(folder["0a.raster.4242-1.draft"], new byte[100]);

        files.Empty();
        using (var raster = Filled(SKColors.Coral))
            files.Write(RasterFiles.DigestOf("after"), raster);
        // Work made ahead is refused like a plain write, or the folder would take back the room
        // just given to the save.
        files.Prepare(() => RasterFiles.DigestOf("ahead"), () => Filled(SKColors.Gold));
        files.Flush();

        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void A_raster_being_written_when_the_folder_is_emptied_never_lands()
    {
        using var folder = new TempFolder();
        using var clock = new HeldClock();
        long each = HeaderBytes + 4 * Side.Width * Side.Height;
        // One and a half files, 7296 bytes: the first raster fits, and the second would bring the
        // folder to 9728, so its write has to make room.
        using var files = new RasterFiles(folder.Path, clock, budget: each * 3 / 2);
        using (var first = Filled(SKColors.Teal))
            files.Write(RasterFiles.DigestOf("first"), first);
        files.Flush();

        // Past the budget, the write makes room first: it is held there, after its last look at whether the folder takes more.
        clock.Hold();
        using (var raster = Filled(SKColors.Coral))
            files.Write(Digest, raster);
        Assert.True(clock.Reached.Wait(TimeSpan.FromSeconds(10)));
        // Called while the writer is stuck at the clock. Empty must not wait for that write,
        // because Release comes only after it.
        files.Empty();
        clock.Release();
        // Lets the held write run to its end. Without this the folder could look empty only
        // because the write had not landed yet.
        files.Flush();

        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void Sprites_read_the_kept_raster_instead_of_drawing_it_until_the_sprite_changes()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["assets/Image"]);
        string svg = folder["assets/Image/dot.svg"];
        var assets = new AssetFolder(folder["assets"]);
        File.WriteAllText(svg, Square("#ff0000"));
        var size = new SKSizeI(8, 8);
        Assert.Equal(SKColors.Red, Centre(assets, folder["rasters"], size));

        // A file changed behind the game's back, but whole and with a good checksum: only reading it would show green.
        string kept = Directory.GetFiles(folder["rasters"]).Single();
        byte[] bytes = File.ReadAllBytes(kept);
        var pixels = bytes.AsSpan(HeaderBytes);
        // Lime has no red or blue and full alpha, so its four bytes are the same in RGBA and BGRA
        // order.
        for (int i = 0; i < pixels.Length; i += 4)
            BitConverter.TryWriteBytes(pixels[i..], (uint)(SKColor)SKColors.Lime);
        // The checksum is taken after the pixels are changed. Without it the file would count as
        // damaged, and the sprite would be drawn red again.
        BinaryPrimitives.WriteUInt64LittleEndian(bytes.AsSpan(16), RasterHeader.Checksum(bytes, pixels));
        File.WriteAllBytes(kept, bytes);
        Assert.Equal(SKColors.Lime, Centre(assets, folder["rasters"], size));

        // The green file still lies in the folder but belongs to the old sprite, so it must no
        // longer be found.
        File.WriteAllText(svg, Square("#0000ff"));
        Assert.Equal(SKColors.Blue, Centre(assets, folder["rasters"], size));
    }

    [Fact]
    public void Without_a_folder_to_keep_them_in_sprites_are_drawn_all_the_same()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["assets/Image"]);
        File.WriteAllText(folder["assets/Image/dot.svg"], Square("#ff0000"));
        // The folder is named but not created, and the pipeline must neither fail nor create it.
        using var rasters = new RasterPipeline(new AssetFolder(folder["assets"]), folder["rasters"], TimeProvider.System);

        var raster = rasters.Sprites.Get("Image/dot", new SKSizeI(8, 8), SKColors.White);
        rasters.Files!.Flush();

        Assert.Equal(SKColors.Red, raster?.Bitmap.GetPixel(4, 4));
        Assert.False(Directory.Exists(folder["rasters"]));
    }

    [Theory]
    [InlineData("Svg.Skia")]
    [InlineData("Svg.Custom")]
    [InlineData("Svg.Model")]
    [InlineData("ShimSkiaSharp")]
    [InlineData("SkiaSharp")]
    public void A_raster_is_named_by_every_library_that_draws_it_as_loaded(string library)
    {
        string named = SpriteRasteriser.Version;
        // Single throws if the library is not loaded, or is loaded twice.
        var loaded = AppDomain.CurrentDomain.GetAssemblies().Single(assembly => assembly.GetName().Name == library);
        string version = loaded.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

        // Whole entries are compared, so "ShimSkiaSharp" cannot stand in for "SkiaSharp", nor a
        // longer version for a shorter one.
        Assert.Contains($"{library} {version}", named.Split(", "));
        Assert.Contains($"libSkiaSharp {SkiaSharpVersion.Native}", named.Split(", "));
    }

    /// <summary>
    /// Opens a new pipeline for each call, so nothing drawn before is in memory, and flushes so
    /// that the next call finds the file.
    /// </summary>
    private static SKColor Centre(AssetFolder assets, string rasters, SKSizeI size)
    {
        using var pipeline = new RasterPipeline(assets, Directory.CreateDirectory(rasters).FullName, TimeProvider.System);
        var colour = pipeline.Sprites.Get("Image/dot", size, SKColors.White)!.Bitmap.GetPixel(size.Width / 2, size.Height / 2);
        pipeline.Files!.Flush();
        return colour;
    }

    private static string Square(string fill) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"><rect width=\"10\" height=\"10\" fill=\"{fill}\"/></svg>";

    /// <summary>
    /// Disposes a raster inside a condition and returns true, so that a test can ask whether one
    /// was read without keeping it.
    /// </summary>
    private static bool Let(Raster raster)
    {
        raster.Dispose();
        return true;
    }

    /// <summary>
    /// The circle spans 1 to 23 across and 4 to 26 down, which leaves clear corners, and its
    /// smoothed edge adds partly covered pixels.
    /// </summary>
    private static Raster HalfCovered() => new(new SKSizeI(40, 30), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Coral, IsAntialias = true };
        canvas.DrawCircle(12, 15, 11, paint);
    });

    private static Raster Filled(SKColor colour) => new(new SKSizeI(40, 30), canvas => canvas.Clear(colour));

    /// <summary>The system's clock, which once held keeps the next thread other than the test's that asks it waiting until released.</summary>
    private sealed class HeldClock : TimeProvider, IDisposable
    {
        private readonly ManualResetEventSlim gate = new(initialState: true);
        /// <summary>
        /// No thread has this id, so it matches none until Hold is called.
        /// </summary>
        private int holder = -1;

        /// <summary>
        /// Set once a thread is stopped at the gate, and not reset, so a clock serves for one hold.
        /// </summary>
        public ManualResetEventSlim Reached { get; } = new();

        public void Hold()
        {
            holder = Environment.CurrentManagedThreadId;
            gate.Reset();
        }

        public void Release() => gate.Set();

        /// <summary>
        /// The thread that called Hold passes freely, so the test can go on using the files. The
        /// others wait while the gate is shut and get the time as it is after the wait.
        /// </summary>
        public override DateTimeOffset GetUtcNow()
        {
            if (!gate.IsSet && Environment.CurrentManagedThreadId != holder)
            {
                // Signalled before the wait, since afterwards this thread can tell the test
                // nothing until it is released.
                Reached.Set();
                gate.Wait();
            }

            return base.GetUtcNow();
        }

        public void Dispose()
        {
            // Opened first, so that no thread is left waiting at a gate that is being disposed.
            gate.Set();
            gate.Dispose();
            Reached.Dispose();
        }
    }
}
