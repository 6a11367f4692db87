using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Benchmarks;

public class ExpeditionFrames : FrameBenchmark
{
    private const int DragsPerSweep = 50;

    private readonly TestGame foggyMap = TestGame.Started(language: Language.Japanese).Tap("Map");
    private readonly TestGame fullLog = TestGame.Started(Expeditions.FillLog, Language.Japanese).Tap("Map");
    private readonly GameState state = TestGame.Started(LateGame.SetUp).State;
    private readonly Random random = new(1);
    private readonly SKPoint logButton;
    private readonly SKPoint closeButton;
    private SKPoint hand = new(540, 900);
    private int drags;

    public ExpeditionFrames()
    {
        foggyMap.Stage.Pointer.Down(hand);
        logButton = PointOf("Log");
        fullLog.TapAt(logButton);
        closeButton = PointOf("Close");
    }

    /// <summary>One frame of a drag that sweeps to and fro across the world.</summary>
    [Benchmark]
    public void DragFoggyMap()
    {
        int way = drags++ / DragsPerSweep % 2 == 0 ? 1 : -1;
        foggyMap.Stage.Pointer.Move(hand += new SKPoint(22 * way, -16 * way));
        Redraw(foggyMap.Frame());
    }

    [Benchmark]
    public void OpenFullLog()
    {
        fullLog.TapAt(closeButton).TapAt(logButton);
        Redraw(fullLog);
    }

    /// <summary>One notch of the wheel, going round the whole log, so that new rows keep coming into view.</summary>
    [Benchmark]
    public void ScrollFullLog()
    {
        var list = fullLog.Stage.Foreground().OfType<ListView>().Single();
        if (list.Scrolled.Y >= list.Range.Y)
            list.ScrollToTop();
        fullLog.Stage.Pointer.Wheel(hand, new SKPoint(0, 1));
        Redraw(fullLog.Frame());
    }

    /// <summary>Sends all three on their 900-minute quest and plays it to the end. The mark is less than any frame above.</summary>
    [Benchmark]
    public void CatchUpThreeLongestQuests()
    {
        var simulation = new QuestSimulation(state, random);
        foreach (int hero in Heroes.All)
        {
            (state.g_mapState[hero], state.g_heiryokuCnt[hero], state.g_yusyaNowHp[hero]) = (MapState.AtHome, 1_000_000, 2000);
            Expeditions.Send(state, hero, QuestPositions.Central);
            (state.g_questSentoRyoku[hero], state.g_listTimer[hero]) = (9000, Seconds.Day);
            simulation.CatchUp(hero);
            if (state.g_mapState[hero] != MapState.Returned)
                throw new InvalidOperationException("The quest was cut short.");
        }
    }

    private SKPoint PointOf(string name) => fullLog.Stage.Reachable().First(found => found.Control.IsCalled(name)).Point;
}
