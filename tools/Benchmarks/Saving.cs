/*
 * Saves a late game once and reads the file back, so that the baseline writes the bytes that a
 * real save produced; both benchmarks work in one temporary folder, which the cleanup deletes.
 */
using Hollowmarch.Platform.Storage;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Benchmarks;

/// <summary>A whole save against writing and flushing the same bytes. The mark is a ratio of 3 or less.</summary>
public class Saving
{
    private readonly string folder = Directory.CreateTempSubdirectory("hollowmarch-").FullName;
    private readonly SaveKeeper keeper;
    private readonly byte[] bytes;

    public Saving()
    {
        var file = new SaveFile(Path.Combine(folder, "save.json"));
        keeper = new SaveKeeper(TestGame.Started(LateGame.SetUp).State, file);
        keeper.SaveGameData();
        bytes = file.Read()!;
    }

    [Benchmark(Baseline = true)]
    public void WriteAndFlush()
    {
        using var file = File.Create(Path.Combine(folder, "plain.json"));
        file.Write(bytes);
        // Without the flush to disk, the baseline could end in the system's cache.
        file.Flush(flushToDisk: true);
    }

    [Benchmark]
    public bool WholeSave() => keeper.SaveGameData();

    [GlobalCleanup]
    public void CleanUp() => Directory.Delete(folder, recursive: true);
}
