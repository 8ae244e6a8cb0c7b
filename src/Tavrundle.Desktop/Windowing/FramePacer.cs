using System.Diagnostics;

namespace Tavrundle.Desktop.Windowing;

/// <summary>Keeps to sixty frames a second where no monitor does: on a faster or virtual one, and while minimised.</summary>
internal sealed class FramePacer
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / 60);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;

    public void WaitForNextFrame()
    {
        _due += Period;
        var early = _due - _clock.Elapsed;
        if (early > TimeSpan.Zero)
        {
            Thread.Sleep(early);
        }
        else
        {
            // Lost time is not made up for with a burst of frames.
            _due -= early;
        }
    }
}
