using System.Diagnostics;
using Zarvane.Engine.Rendering;

namespace Quarra.Playtest.Bench;

/// <summary>What a number of frames cost.</summary>
internal sealed class FrameLog
{
    private readonly List<double> _milliseconds = [];
    private TimeSpan _processorTime;
    private long _bytes;

    public int Count => _milliseconds.Count;

    public double MedianMs => Median(_milliseconds);

    public double WorstMs => Math.Round(_milliseconds.Max(), 1);

    /// <summary>The mean over all threads, a software renderer's included. A busy machine disturbs it least.</summary>
    public double ProcessorMs => Math.Round(_processorTime.TotalMilliseconds / Count, 1);

    public double BytesPerFrame => Math.Round((double)_bytes / Count, 1);

    /// <summary>The most in any frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The most in any frame of any log since the last reset.</summary>
    public static int MostDrawCalls { get; set; }

    public static FrameLog Of(Sandbox game, int frames)
    {
        var log = new FrameLog();
        while (log.Count < frames)
            log.Step(game);
        return log;
    }

    public static double Median(IReadOnlyList<double> values) => Math.Round(values.Order().ElementAt(values.Count / 2), 2);

    public void Step(Sandbox game)
    {
        game.WallClock.Advance(TimeSpan.FromSeconds(Sandbox.FrameSeconds));

        // What a frame costs to draw: a frame that looks like the last would cost next to nothing.
        FrameRenderer.Current.RedrawWhole();
        var processorTime = Environment.CpuUsage.TotalTime;
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Engine.Step(Sandbox.FrameSeconds);
        var elapsed = Stopwatch.GetElapsedTime(start);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        _processorTime += Environment.CpuUsage.TotalTime - processorTime;
        _milliseconds.Add(elapsed.TotalMilliseconds);
        DrawCalls = Math.Max(DrawCalls, FrameRenderer.Current.DrawCalls);
        MostDrawCalls = Math.Max(MostDrawCalls, DrawCalls);
    }

    public FrameLog Print(string name)
    {
        Console.WriteLine(
            $"{name,-18}{MedianMs,7:F2} ms, worst {WorstMs,6:F1}, processor {ProcessorMs,5:F1}; "
            + $"{DrawCalls,3} draw calls, {BytesPerFrame:F0} bytes a frame");
        return this;
    }
}
