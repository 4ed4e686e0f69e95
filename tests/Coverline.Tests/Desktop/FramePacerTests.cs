/*
 * Drives FramePacer with a clock that moves only when a test sets it, and counts the frames it
 * hands out.
 */
using Coverline.Desktop;

namespace Coverline.Tests;

public sealed class FramePacerTests
{
    readonly Stopwatch clock = new();

    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void SixtyFramesRunEachSecondOnAnyDisplay(double hertz)
    {
        var pacer = new FramePacer(clock);
        var frames = 0;
        while (clock.Seconds < 10)
        {
            clock.Seconds += pacer.Wait.TotalSeconds;
            frames += pacer.TakeFrames();
            // Moves on to the display's next refresh. At 75 Hz, 0.020 s is refresh 1.5, so the
            // clock goes to 2/75 s. Without the 1e-6, a time already on a refresh could round down
            // and stay where it is.
            clock.Seconds = (Math.Floor(clock.Seconds * hertz + 1e-6) + 1) / hertz;
        }
        Assert.InRange(frames, 597, 601);
    }

    [Fact]
    public void AHitchIsNotCaughtUpWith()
    {
        var pacer = new FramePacer(clock);
        clock.Seconds = 5;

        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.TakeFrames());
        Assert.Equal(1, pacer.TakeFrames());
    }

    sealed class Stopwatch : TimeProvider
    {
        public double Seconds { get; set; }

        public override long GetTimestamp() => (long)(Seconds * TimestampFrequency);
    }
}
