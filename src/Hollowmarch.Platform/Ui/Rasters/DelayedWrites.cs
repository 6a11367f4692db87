namespace Hollowmarch.Platform.Ui;

/// <summary>
/// The rasters' writes, queued at once, or held back after a resize until the frames' new size has settled, so that the
/// sizes that a drag passes through are not written. The pixels that wait are bounded.
/// </summary>
internal sealed class DelayedWrites : IDisposable
{
    /// <summary>How long the frames' size must hold after a resize before a raster is written: a drag passes through many sizes in less.</summary>
    public static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    /// <summary>The pixels that may wait to be written; past this, the writes held back longest are cancelled.</summary>
    private const long WaitingBytes = 64L << 20;

    private readonly WorkQueue work;
    private readonly Action<Exception> failed;
    private readonly Action<DelayedWrite> cancelled;
    private readonly LinkedList<DelayedWrite> delayed = [];
    private readonly ITimer timer;
    private long waitingBytes;
    private bool resizing;
    private bool closed;

    /// <param name="failed">Told what a write throws.</param>
    /// <param name="cancelled">Told of each write that will not be made, once its pixels are let go.</param>
    public DelayedWrites(WorkQueue work, TimeProvider time, Action<Exception> failed, Action<DelayedWrite> cancelled)
    {
        (this.work, this.failed, this.cancelled) = (work, failed, cancelled);
        timer = time.CreateTimer(_ => Release(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    /// <summary>
    /// Queues a write, or holds it back while the size that it was made for has not held since a resize. Either way the
    /// pixels that wait are bounded: past the bound, the writes held back longest are cancelled, and then this one.
    /// </summary>
    public void Schedule(DelayedWrite write)
    {
        lock (delayed)
        {
            while (Volatile.Read(ref waitingBytes) + write.Bytes > WaitingBytes && delayed.First is { } oldest)
                Cancel(oldest);
            if (closed || Volatile.Read(ref waitingBytes) + write.Bytes > WaitingBytes)
            {
                Cancel(write);
                return;
            }

            Interlocked.Add(ref waitingBytes, write.Bytes);
            if (resizing)
                delayed.AddLast(write);
            else
                Enqueue(write);
        }
    }

    /// <summary>What is held back was made for a size that no longer shows, and is cancelled; what comes next waits for this size to settle.</summary>
    public void Resized()
    {
        lock (delayed)
        {
            while (delayed.First is { } first)
                Cancel(first);
            resizing = !closed;
            if (resizing)
                timer.Change(Settling, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>The size has settled since the last resize, or the writes are wanted now: what was held back is queued.</summary>
    public void Release()
    {
        lock (delayed)
        {
            resizing = false;
            while (delayed.First is { } first)
            {
                delayed.RemoveFirst();
                Enqueue(first.Value);
            }
        }
    }

    /// <summary>Cancels what is held back, and whatever is scheduled from now on.</summary>
    public void Dispose()
    {
        lock (delayed)
            closed = true;
        timer.Dispose();
        Resized();
    }

    private void Enqueue(DelayedWrite write)
    {
        void Job()
        {
            try
            {
                write.Job();
            }
            finally
            {
                Interlocked.Add(ref waitingBytes, -write.Bytes);
            }
        }

        if (!work.TryAdd(Job, failed))
        {
            Interlocked.Add(ref waitingBytes, -write.Bytes);
            Cancel(write);
        }
    }

    private void Cancel(LinkedListNode<DelayedWrite> write)
    {
        delayed.Remove(write);
        Interlocked.Add(ref waitingBytes, -write.Value.Bytes);
        Cancel(write.Value);
    }

    private void Cancel(DelayedWrite write)
    {
        write.Raster?.Dispose();
        cancelled(write);
    }
}

/// <summary>A write that may wait for its size to settle: the raster's name if it is known yet, what it writes, and the pixels that it holds meanwhile.</summary>
internal sealed record DelayedWrite(string? Path, long Bytes, Action Job, Raster? Raster = null);
