using App.MissionScene;

namespace Halden.Tests.Client;

/// <summary>The pulsing mark runs a timer that stops at its end: every cycle closes on the mark's own size.</summary>
public sealed class PulseTests : EngineTest
{
    [Fact]
    public void ACycleThatEndsBetweenFramesStillClosesOnTheMarksOwnSize()
    {
        var mark = Live();
        mark.LocalScale = new Vector2(2);
        mark.Attach(new ScaleUpDown { Frequency = 0.11f, Height = 0.5f });

        List<float> scales = [];
        for (var frame = 0; frame < 12; frame++)
        {
            Step();
            scales.Add(mark.LocalScale.X);
        }

        Assert.Contains(scales, scale => MathF.Abs(scale - 2) < 0.001f);
        Assert.All(scales, scale => Assert.InRange(scale, 2f, 3f));
    }
}
