using System.Threading.Channels;

namespace Hollowmarch.Platform.Ui;

/// <summary>
/// Jobs done one at a time, in order, away from the frame. Only so many may wait: past that a job is
/// refused, since each may hold pixels. A job that throws is reported to whoever queued it and the next one goes on,
/// so that nothing done here can end the game.
/// </summary>
internal sealed class WorkQueue : IDisposable
{
    /// <summary>How long closing waits for the job under way: one that is stuck is left to the end of the process.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private readonly Channel<(Action Job, Action<Exception> Failed)> jobs;
    private readonly Task consumer;
    private int unfinished;
    private volatile bool closed;

    public WorkQueue(int capacity)
    {
        jobs = Channel.CreateBounded<(Action, Action<Exception>)>(
            new BoundedChannelOptions(capacity) { SingleReader = true, FullMode = BoundedChannelFullMode.Wait });
        consumer = Task.Run(Consume);
    }

    /// <summary>Queues the job, unless the queue is full or closed.</summary>
    /// <param name="failed">Told what the job throws.</param>
    public bool TryAdd(Action job, Action<Exception> failed)
    {
        if (closed)
            return false;
        Interlocked.Increment(ref unfinished);
        if (jobs.Writer.TryWrite((job, failed)))
            return true;
        Interlocked.Decrement(ref unfinished);
        return false;
    }

    /// <summary>Waits until every job queued so far is done, or the time is up. For tests and measurements.</summary>
    /// <returns>Whether they are all done.</returns>
    public bool Flush(TimeSpan timeout) => SpinWait.SpinUntil(() => Volatile.Read(ref unfinished) == 0, timeout);

    /// <summary>Drops what waits, and waits a little for the job under way.</summary>
    /// <returns>Whether no job is under way, nor will be: false when one is still running after <see cref="Patience"/>.</returns>
    public bool Close()
    {
        closed = true;
        jobs.Writer.TryComplete();
        return consumer.Wait(Patience);
    }

    public void Dispose() => Close();

    private async Task Consume()
    {
        while (await jobs.Reader.WaitToReadAsync().ConfigureAwait(false))
        {
            while (jobs.Reader.TryRead(out var queued))
            {
                try
                {
                    if (!closed)
                        queued.Job();
                }
                catch (Exception e)
                {
                    queued.Failed(e);
                }
                finally
                {
                    Interlocked.Decrement(ref unfinished);
                }
            }
        }
    }
}
