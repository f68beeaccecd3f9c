using Zorodes.Engine;
using Zorodes.Engine.Hosting;

namespace Quendel.Tests.Dice;

/// <summary>Steps the player loop at the headless frame rate, so waits run on game time only.</summary>
public sealed class DiceFrames
{
    private double _now;

    public void Run(double seconds)
    {
        var frames = (int)Math.Round(seconds / GameHost.HeadlessFrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            _now += GameHost.HeadlessFrameSeconds;
            PlayerLoop.RunFrame(GameHost.HeadlessFrameSeconds, _now);
        }
    }
}
