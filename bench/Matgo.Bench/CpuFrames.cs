namespace Matgo.Bench;

/// <summary>
/// Process CPU time per frame (all threads, so the software rasteriser's too). The kernel counts CPU
/// time in coarse ticks, so frames are timed in blocks and the median of the block means is reported.
/// </summary>
public sealed class CpuFrames(int framesPerBlock)
{
    private readonly List<double> _blockMeans = new();
    private TimeSpan _blockStart = Environment.CpuUsage.TotalTime;
    private double _wallStart = System.Diagnostics.Stopwatch.GetTimestamp();
    private readonly List<double> _wallMeans = new();
    private int _frames;

    public void Mark()
    {
        if (++_frames < framesPerBlock) return;
        var now = Environment.CpuUsage.TotalTime;
        var wall = System.Diagnostics.Stopwatch.GetTimestamp();
        _blockMeans.Add((now - _blockStart).TotalMilliseconds / _frames);
        _wallMeans.Add((wall - _wallStart) * 1000.0 / System.Diagnostics.Stopwatch.Frequency / _frames);
        _blockStart = now;
        _wallStart = wall;
        _frames = 0;
    }

    private readonly List<double> _submit = new();

    /// <summary>Wall time of one frame's drawing calls up to the flushed batch (CPU side of the frame).</summary>
    public void AddSubmit(double ms) => _submit.Add(ms);

    public double MedianSubmitMs => Median(_submit);

    public double MedianCpuMs => Median(_blockMeans);

    public double MedianWallMs => Median(_wallMeans);

    public int Blocks => _blockMeans.Count;

    public static double MedianOf(List<double> values) => Median(values);

    private static double Median(List<double> values)
    {
        if (values.Count == 0) return double.NaN;
        var s = values.OrderBy(x => x).ToArray();
        return s.Length % 2 == 1 ? s[s.Length / 2] : (s[s.Length / 2 - 1] + s[s.Length / 2]) / 2;
    }
}
