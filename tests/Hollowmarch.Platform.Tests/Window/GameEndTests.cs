using Hollowmarch.Platform.Window;

namespace Hollowmarch.Platform.Tests.Window;

public sealed class GameEndTests
{
    /// <summary>
    /// The threads of a signal and of Xlib's handlers call the end while the game's thread makes it, before, during or
    /// after its save; none may save, nor take a status before the save has given it.
    /// </summary>
    [Fact]
    public void Only_the_games_thread_saves_once_and_every_other_caller_waits_for_that_save_and_gets_its_status()
    {
        for (int round = 0; round < 50; round++)
        {
            var savers = new List<int>();
            bool saved = false;
            var end = new GameEnd(() =>
            {
                lock (savers)
                    savers.Add(Environment.CurrentManagedThreadId);
                Thread.Sleep(round % 3);
                saved = true;
                return 1;
            }, () => { });

            using var start = new Barrier(4);
            var got = new (int Status, bool Saved)[3];
            var others = got.Select((_, at) => new Thread(() =>
            {
                start.SignalAndWait();
                got[at] = (end.Now(), saved);
            })).ToArray();
            Array.ForEach(others, other => other.Start());

            start.SignalAndWait();
            Thread.Sleep(round % 2);
            Assert.Equal(1, end.Now());
            Assert.Equal(1, end.Now());

            Array.ForEach(others, other => other.Join());
            Assert.All(got, each => Assert.Equal((1, true), each));
            Assert.Equal([Environment.CurrentManagedThreadId], savers);
        }
    }
}
