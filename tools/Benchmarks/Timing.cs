using System.Diagnostics;
using System.Runtime.InteropServices;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Benchmarks;

/// <summary>Stopwatch figures for the marks that run outside the benchmark runner.</summary>
internal static class Timing
{
    public static double Milliseconds(Action action)
    {
        long started = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    /// <summary>Copies an opaque picture of a whole frame, the unit that frames are measured in.</summary>
    public sealed class PlainCopy : IDisposable
    {
        private readonly SKBitmap frame;
        private readonly SKCanvas canvas;
        private readonly SKImage other;

        public PlainCopy(int width = (int)Canvas.Width, int height = (int)Canvas.Height)
        {
            frame = new SKBitmap(width, height);
            canvas = new SKCanvas(frame);
            using var opaque = new SKBitmap(width, height, isOpaque: true);
            opaque.Erase(SKColors.CornflowerBlue);
            other = SKImage.FromBitmap(opaque);
        }

        public void Copy() => canvas.DrawImage(other, 0, 0, SKSamplingOptions.Default);

        /// <summary>The median of many copies, in milliseconds.</summary>
        public double Median(int copies = 101) => Timing.Median(Enumerable.Range(0, copies).Select(_ => Milliseconds(Copy)));

        public void Dispose()
        {
            other.Dispose();
            canvas.Dispose();
            frame.Dispose();
        }
    }

    /// <summary>Copies the bytes of a whole frame with <c>Buffer.MemoryCopy</c>: the plainest unit, about half of a Skia copy.</summary>
    public sealed unsafe class MemoryCopy : IDisposable
    {
        private readonly long bytes;
        private readonly byte* from;
        private readonly byte* to;

        public MemoryCopy(int width = (int)Canvas.Width, int height = (int)Canvas.Height)
        {
            bytes = (long)width * height * sizeof(uint);
            from = (byte*)NativeMemory.AllocZeroed((nuint)bytes);
            to = (byte*)NativeMemory.AllocZeroed((nuint)bytes);
            Copy();
        }

        public void Copy() => Buffer.MemoryCopy(from, to, bytes, bytes);

        /// <summary>The median of many copies, in milliseconds.</summary>
        public double Median(int copies = 101) => Timing.Median(Enumerable.Range(0, copies).Select(_ => Milliseconds(Copy)));

        public void Dispose()
        {
            NativeMemory.Free(from);
            NativeMemory.Free(to);
        }
    }
}
