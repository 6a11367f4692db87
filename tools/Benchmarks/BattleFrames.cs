/*
 * Measures the redraw of a crowded mini battle: the constructor runs frames until thirty monsters
 * are in the foreground and taps up to five of them, and the benchmark then redraws that scene
 * without another frame.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Expedition;

namespace Hollowmarch.Benchmarks;

public class BattleFrames : FrameBenchmark
{
    private const int Monsters = 30;
    private const int Effects = 5;

    private readonly TestGame crowded =
        TestGame.Started(MiniBattles.OnQuest(QuestPositions.Central), Language.Japanese, new Stampede()).StartSupport();

    public BattleFrames()
    {
        while (Views().Count() < Monsters)
            crowded.Frame();
        // Listed before the first tap, because a tap can change the foreground that the lazy query
        // would still be walking.
        foreach (var view in Views().Where(view => crowded.Stage.PointOn(view) is not null).Take(Effects).ToList())
            crowded.TapAt(crowded.Stage.PointOn(view)!.Value);
    }

    [Benchmark]
    public void ThirtyMonstersAndFiveEffects() => Redraw(crowded);

    private IEnumerable<MonsterView> Views() => crowded.Stage.Foreground().OfType<MonsterView>();

    /// <summary>Sends a monster every 0.07 seconds; at the real pace the soldier falls before thirty gather.</summary>
    private sealed class Stampede() : Random(1)
    {
        public override float NextSingle() => -0.13f;
    }
}
