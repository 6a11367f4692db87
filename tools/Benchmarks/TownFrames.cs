namespace Hollowmarch.Benchmarks;

public class TownFrames : FrameBenchmark
{
    // Long enough for the smoke to be in the air.
    private readonly TestGame town = TestGame.Started(Towns.Bustling, Language.Japanese).ToTown().Wait(1.2);

    [Benchmark]
    public void FullyGrownTown() => Redraw(town);
}
