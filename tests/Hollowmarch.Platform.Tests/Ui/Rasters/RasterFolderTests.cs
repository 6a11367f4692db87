/*
 * Puts the raster cache under strain from its surroundings: odd things under a raster's file name,
 * a header that claims a huge size, many writes against a small budget, and bursts of rasters
 * while a window is resized. Each test gets its own temporary folder and a fake clock that moves
 * only by Advance, so delayed writes come due when the test says so. The writing itself still
 * happens in real time, so tests call Flush before they count files, and steps that might block
 * run under the time limit of Within.
 */
using System.Globalization;
using Hollowmarch.Platform.Storage;
using Hollowmarch.Platform.Ui;
using Microsoft.Extensions.Time.Testing;

namespace Hollowmarch.Platform.Tests.Ui;

/// <summary>Whatever lies in the cache folder, a raster is read or written without a wait, and the folder keeps to its bounds.</summary>
public sealed class RasterFolderTests : IDisposable
{
    private static readonly byte[] Digest = RasterFiles.DigestOf("a raster in the way");
    private static readonly SKSizeI Side = new(40, 30);

    private readonly TempFolder folder = new();
    private readonly FakeTimeProvider time = new(new DateTimeOffset(2026, 5, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// Each name picks a case in Put. A name without a case would put nothing in the way, and the
    /// test would pass without testing anything.
    /// </summary>
    public static TheoryData<string> InTheWay => ["a FIFO", "a link to a FIFO", "a link to a raster", "an empty folder", "a folder with a file", "a socket"];

    /// <summary>
    /// The path at which RasterFiles keeps Digest: its first 20 bytes as 40 hex digits. It must
    /// follow the naming there, or the obstacles would lie beside the raster's file instead of in
    /// its place.
    /// </summary>
    private string Named => folder[Convert.ToHexStringLower(Digest, 0, 20) + ".raster"];

    [UnixTheory("mkfifo and Unix sockets")]
    [MemberData(nameof(InTheWay))]
    public void What_holds_a_rasters_name_is_read_without_a_wait_and_the_raster_is_kept_all_the_same(string what)
    {
        Put(what);
        // The first run meets the obstacle, the second whatever the first made of it.
        for (int run = 0; run < 2; run++)
        {
            // As a run does: made ahead into a file first, then drawn, and read on the next run.
            var files = new RasterFiles(folder.Path, time);
            // Opening a FIFO normally blocks until its other end is opened, so a plain read here
            // could hang the test.
            Assert.True(Within(() =>
            {
                files.Prepare(() => Digest, Square);
                files.Flush();
                using var read = files.Read(Digest, Side) ?? Written(files);
            }));
            // Disposing is timed too, which is why files has no using: the end of a using would
            // have no limit.
            Assert.True(Within(files.Dispose));
        }

        using var later = new RasterFiles(folder.Path, time);
        // No fallback to Written here: the raster must come from what the earlier runs left on the
        // disk.
        Assert.True(Within(() => Assert.NotNull(later.Read(Digest, Side))));
    }

    [LinuxFact("/proc")]
    public void A_file_that_claims_to_be_huge_is_refused_before_anything_is_sized_from_it()
    {
        using (var files = new RasterFiles(folder.Path, time))
        {
            using var raster = Square();
            files.Write(Digest, raster);
            files.Flush();
        }

        // Sparse, so it takes no room on the disk, but reading it would take a gigabyte of memory.
        const int Claimed = 1 << 14;
        using (var file = File.Open(Named, FileMode.Open))
        {
            // Width lies at 8 and height right after it at 12, so the two writes replace both.
            file.Position = 8;
            file.Write(BitConverter.GetBytes(Claimed));
            file.Write(BitConverter.GetBytes(Claimed));
            // 4 * 16384 * 16384 is 1 GiB, so the file is as long as its header claims, and a
            // comparison of the two would not refuse it.
            file.SetLength(64 + 4L * Claimed * Claimed);
        }

        long before = PeakMemory();
        using var later = new RasterFiles(folder.Path, time);
        Assert.Null(later.Read(Digest, Side));
        // The peak only grows, so the difference is not negative. A buffer for the claimed pixels
        // would add four times the limit once filled.
        Assert.InRange(PeakMemory() - before, 0, 256L << 20);
        Assert.False(File.Exists(Named));
    }

    /// <summary>
    /// Forty files go into room for ten, so from the eleventh on each write has to push out older
    /// ones. The size is checked after every write, not only at the end.
    /// </summary>
    [Fact]
    public void The_folder_holds_its_budget_while_the_game_runs()
    {
        long each = 64 + Square().Bytes;
        using var files = new RasterFiles(folder.Path, time, budget: 10 * each);
        for (int raster = 0; raster < 40; raster++)
        {
            using var square = Square();
            files.Write(RasterFiles.DigestOf($"raster {raster}"), square);
            files.Flush();
            // Sets the files a second apart, so that it is clear which are the newest.
            time.Advance(TimeSpan.FromSeconds(1));
            Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 0, 10 * each);
        }

        // The newest stay.
        Assert.NotNull(files.Read(RasterFiles.DigestOf("raster 39"), Side));
    }

    [Fact]
    public void Only_the_size_that_held_is_written_of_those_that_a_resize_passes_through()
    {
        Directory.CreateDirectory(folder["assets/Image"]);
        string[] backgrounds = ["a", "b", "c", "d"];
        foreach (string name in backgrounds)
            File.WriteAllText(folder[$"assets/Image/{name}.svg"], "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 9 16\"><rect width=\"9\" height=\"16\" fill=\"teal\"/></svg>");
        using var rasters = new RasterPipeline(new AssetFolder(folder["assets"]), Directory.CreateDirectory(folder["rasters"]).FullName, time);
        var (sprites, files) = (rasters.Sprites, rasters.Files!);

        // A drag of 121 steps, a frame at each, a sixtieth of a second apart.
        for (int width = 360; width <= 480; width++)
        {
            // Each step is a whole frame: its size is announced, the sprites are fetched, and the
            // frame ends before the clock moves on. The test counts on Settling being longer than
            // one step.
            sprites.DrawnAt(new SKSizeI(width, width * 16 / 9));
            foreach (string name in backgrounds)
                Assert.NotNull(sprites.Get($"Image/{name}", new SKSizeI(width, width * 16 / 9), SKColors.White));
            sprites.EndFrame();
            time.Advance(TimeSpan.FromSeconds(1 / 60.0));
        }

        // The size that the window opened at, and the one that the drag left.
        time.Advance(DelayedWrites.Settling);
        // The fake clock has made the writes due, but they take real time, so the files are waited
        // for.
        Assert.True(SpinWait.SpinUntil(() => Directory.GetFiles(files.Folder).Length == 2 * backgrounds.Length, TimeSpan.FromSeconds(10)));
        files.Flush();
        long[] sizes = [.. Directory.GetFiles(files.Folder).Select(file => new FileInfo(file).Length).Distinct().Order()];
        // Heights are rounded down: 480 * 16 / 9 gives 853. The lengths are 921664 and 1637824
        // bytes.
        Assert.Equal([64 + 4L * 360 * 640, 64 + 4L * 480 * 853], sizes);
        // Counted again after Flush, in case a size in between was written late.
        Assert.Equal(2 * backgrounds.Length, Directory.GetFiles(files.Folder).Length);
    }

    [Fact]
    public void The_pixels_that_wait_to_be_written_are_bounded()
    {
        using var files = new RasterFiles(folder.Path, time);
        // Puts the files into the state of a resize, in which writes wait for Settling, so that
        // the screens below pile up.
        files.Resized();
        for (int screen = 0; screen < 24; screen++)
        {
            using var full = new Raster(new SKSizeI(1080, 1920), canvas => canvas.Clear(SKColors.Teal));
            files.Write(RasterFiles.DigestOf($"screen {screen}"), full);
        }

        time.Advance(DelayedWrites.Settling);
        files.Flush();
        int written = Directory.GetFiles(folder.Path).Length;
        // A screen is 1080 * 1920 * 4 bytes, about 8 MB, so all 24 would hold some 199 MB. At most
        // 8 may be left to write, and the newest must be one of them.
        Assert.InRange(written, 1, 8);
        Assert.NotNull(files.Read(RasterFiles.DigestOf("screen 23"), new SKSizeI(1080, 1920)));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Runs the action on a pool thread and returns false after 20 seconds, leaving a stuck action
    /// behind. An exception in the action, a failed assertion included, comes out of Wait wrapped
    /// in an AggregateException.
    /// </summary>
    private static bool Within(Action action) => Task.Run(action).Wait(TimeSpan.FromSeconds(20));

    /// <summary>
    /// Writes the raster and reads it back from its file. It throws where Read gives null, so
    /// callers get a raster that they must dispose.
    /// </summary>
    private static Raster Written(RasterFiles files)
    {
        var raster = Square();
        files.Write(Digest, raster);
        files.Flush();
        return files.Read(Digest, Side) ?? throw new InvalidOperationException("The raster was not kept.");
    }

    private static Raster Square() => new(Side, canvas => canvas.Clear(SKColors.Teal));

    /// <summary>
    /// Takes the process's peak resident memory from a line such as "VmHWM: 2048 kB". The parse
    /// allows the blanks around the number, and 2048 becomes 2097152 bytes.
    /// </summary>
    private static long PeakMemory()
    {
        string peak = File.ReadLines("/proc/self/status").Single(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(peak["VmHWM:".Length..^"kB".Length], CultureInfo.InvariantCulture) * 1024;
    }

    private void Put(string what)
    {
        switch (what)
        {
            case "a FIFO":
                Shell.MakeFifo(Named);
                break;
            case "a link to a FIFO":
                Shell.MakeFifo(folder["elsewhere"]);
                File.CreateSymbolicLink(Named, folder["elsewhere"]);
                break;
            case "a link to a raster":
                // A real raster is written and files disposed before the move, so the link leads
                // to a file with good contents.
                using (var files = new RasterFiles(folder.Path, time))
                    Written(files).Dispose();
                File.Move(Named, folder["elsewhere"]);
                File.CreateSymbolicLink(Named, folder["elsewhere"]);
                break;
            case "an empty folder":
                Directory.CreateDirectory(Named);
                break;
            case "a folder with a file":
                Directory.CreateDirectory(Named);
                // With a file inside, the folder cannot be removed by a delete that is not
                // recursive.
                File.WriteAllText(Path.Combine(Named, "kept"), "the player's");
                break;
            case "a socket":
                // The socket's file stays behind when Python exits, with nobody listening. Unix
                // limits such paths to about a hundred bytes, and the name alone takes 47.
                Shell.Run("python3", "-c", $"import socket; socket.socket(socket.AF_UNIX).bind('{Named}')");
                break;
        }
    }
}
