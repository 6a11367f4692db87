/*
 * Times redrawing the status screen and its sword list, in two separate games tapped to their
 * screens before timing starts.
 */
namespace Hollowmarch.Benchmarks;

public class StatusFrames : FrameBenchmark
{
    private readonly TestGame status = TestGame.Started(LateGame.SetUp, Language.Japanese).Tap("Status");
    private readonly TestGame swords = TestGame.Started(LateGame.SetUp, Language.Japanese).Tap("Status").Tap("Sword");

    [Benchmark]
    public void Status() => Redraw(status);

    [Benchmark]
    public void EquippingList() => Redraw(swords);
}
