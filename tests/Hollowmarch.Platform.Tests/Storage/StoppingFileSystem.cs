using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Tests.Storage;

/// <summary>
/// The machine's file system, or the one given, which refuses the one step it is told to, by its number or its name,
/// as if the game died just before it or the system had failed it.
/// </summary>
internal sealed class StoppingFileSystem(int stopAt, IOException? refusal = null, string? stopAtStep = null, FileSystem? inner = null, int alsoAt = -1)
    : FileSystem
{
    private readonly FileSystem native = inner ?? Native;

    /// <summary>How many steps were asked for; set it back to stop at the same step again.</summary>
    public int Steps { get; set; }

    public override void WriteThrough(string path, ReadOnlySpan<byte> contents)
    {
        Step(nameof(WriteThrough));
        native.WriteThrough(path, contents);
    }

    public override void Duplicate(string existing, string copy) => Step(nameof(Duplicate), () => native.Duplicate(existing, copy));

    public override void Rename(string from, string to) => Step(nameof(Rename), () => native.Rename(from, to));

    public override void FlushFolder(string folder) => Step(nameof(FlushFolder), () => native.FlushFolder(folder));

    public override void Delete(string path) => Step(nameof(Delete), () => native.Delete(path));

    private void Step(string name, Action then)
    {
        Step(name);
        then();
    }

    private void Step(string name)
    {
        int step = Steps++;
        if (step == stopAt || step == alsoAt || name == stopAtStep)
            throw refusal ?? new IOException("Stopped here");
    }
}
