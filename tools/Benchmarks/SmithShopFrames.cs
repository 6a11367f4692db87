/*
 * Times redrawing the forge, the sell list and a gacha prize, each in a game of its own that the
 * field initialisers have already tapped to its screen, so only Redraw is timed.
 */
namespace Hollowmarch.Benchmarks;

public class SmithShopFrames : FrameBenchmark
{
    private readonly TestGame forge = LateInTheGame().Tap("Smith");
    private readonly TestGame sellList = LateInTheGame().Tap("Shop").Tap("Sell item").Tap("Sword");
    private readonly TestGame reveal = LateInTheGame().Tap("Shop").Tap("Gacha").Tap("dia draw").Tap("box").Wait(2);

    [Benchmark]
    public void Forge() => Redraw(forge);

    [Benchmark]
    public void SellList() => Redraw(sellList);

    [Benchmark]
    public void PrizeReveal() => Redraw(reveal);

    private static TestGame LateInTheGame() => TestGame.Started(LateGame.SetUp, Language.Japanese);
}
