/*
 * Measures redraws of the home screen, bare and under a panel with its question, both opened
 * before any measured call.
 */
namespace Hollowmarch.Benchmarks;

public class CoreFrames : FrameBenchmark
{
    private readonly TestGame home = TestGame.Started(LateGame.SetUp, Language.Japanese);
    private readonly TestGame question = TestGame.Started(LateGame.SetUp, Language.Japanese).Tap("town clock").Tap("Dia");

    [Benchmark]
    public void Home() => Redraw(home);

    [Benchmark]
    public void QuestionOverPanelOverHome() => Redraw(question);
}
