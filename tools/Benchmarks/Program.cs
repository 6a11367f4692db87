/*
 * Picks what to measure from the command line: a first argument naming a hand-timed mark runs that
 * one and returns, and other arguments go to BenchmarkDotNet. With none, the benchmarks run first
 * and hand-timed marks follow.
 */
using System.Globalization;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Hollowmarch.Benchmarks;
using Perfolizer.Horology;

switch (args)
{
    // The count is read only from exactly two arguments: "--process 400" makes 400 scene changes,
    // while "--process" alone makes 200.
    case ["--process", ..]:
        ProcessMarks.Measure(args is [_, var changes] ? int.Parse(changes, CultureInfo.InvariantCulture) : 200);
        return;
    case ["--first-frames", ..]:
        FirstFrames.Measure(args is [_, var rounds] ? int.Parse(rounds, CultureInfo.InvariantCulture) : 5);
        return;
    case ["--tour-frames", ..]:
        TourFrames.Measure(args is [_, var tourRounds] ? int.Parse(tourRounds, CultureInfo.InvariantCulture) : 5);
        return;
    case ["--map-drag", ..]:
        MapDrag.Measure(args is [_, var dragRounds] ? int.Parse(dragRounds, CultureInfo.InvariantCulture) : 5);
        return;
    case ["--present"]:
        Presenting.Measure();
        return;
}

// Every mark is a ratio to a baseline of the same run, so short runs in this process are enough.
var job = Job.Default.WithToolchain(InProcessEmitToolchain.Instance)
    .WithWarmupCount(6).WithIterationCount(12).WithIterationTime(TimeInterval.FromMilliseconds(200));
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly)
    .Run(args.Length > 0 ? args : ["--filter", "*"], DefaultConfig.Instance.AddJob(job));
if (args.Length == 0)
{
    FirstFrames.Measure(5);
    TourFrames.Measure(5);
    MapDrag.Measure(5);
    // The process mark reads /proc and starts the game through env, hence the check.
    if (OperatingSystem.IsLinux())
        ProcessMarks.Measure();
}
