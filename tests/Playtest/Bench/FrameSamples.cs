/*
 * Runs an action a number of times, recording each run's duration and allocated bytes at the same
 * index of two arrays, which the properties reduce to means and medians.
 */
using System.Diagnostics;

namespace Reefside.Playtest;

/// <summary>The time and the memory that each of a run of frames took.</summary>
public sealed record FrameSamples(double[] Milliseconds, long[] Bytes)
{
    public double MeanMilliseconds => Milliseconds.Average();
    /// <summary>
    /// With an even count this is the upper of the two middle values: of 60 frames, the 31st
    /// smallest.
    /// </summary>
    public double MedianMilliseconds => Milliseconds.Order().ElementAt(Milliseconds.Length / 2);
    public double MeanBytes => Bytes.Average();
    public long MedianBytes => Bytes.Order().ElementAt(Bytes.Length / 2);

    public static FrameSamples operator +(FrameSamples a, FrameSamples b) => new([.. a.Milliseconds, .. b.Milliseconds], [.. a.Bytes, .. b.Bytes]);

    /// <param name="between">Runs after each frame, unmeasured.</param>
    public static FrameSamples Take(int count, Action frame, Action? between = null)
    {
        var samples = new FrameSamples(new double[count], new long[count]);
        for (int i = 0; i < count; i++)
        {
            // Counts this thread alone; what other threads allocate during the frame is left out.
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            frame();
            samples.Milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            samples.Bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
            between?.Invoke();
        }
        return samples;
    }
}
