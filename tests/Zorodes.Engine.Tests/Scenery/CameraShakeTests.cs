/*
 * Drives a CameraShake frame by frame and measures how far its transform strays from the rest
 * point. Make builds a fresh component, Shake starts the movement, and the base class's Frame and
 * Frames advance the loop that moves it. The tests check the offset's limits and the return to
 * rest, a transform moved in mid-shake, pausing and stopping, and repeatability for a given seed.
 */
using System.Numerics;
using Zorodes.Engine.Scenery;
using Zorodes.Engine.Tests.Core;

namespace Zorodes.Engine.Tests.Scenery;

public sealed class CameraShakeTests : EngineTestBase
{
    private static readonly Vector3 Rest = new(1, 10, -10);

    private static CameraShake Make()
    {
        var shake = new GameObject("cam").AddComponent<CameraShake>();
        shake.transform.position = Rest;
        shake.amplitude = 0.5f;
        shake.duration = 0.5f;
        return shake;
    }

    [Fact]
    public void ShakesWithinTheAmplitudeThenComesBackToRest()
    {
        var shake = Make();
        shake.Shake();
        var maxOffset = 0f;
        // At the default 1/60 s step, 25 frames cover about 0.42 s of the 0.5 s shake; the ten
        // frames after the loop carry it past the end.
        for (var i = 0; i < 25; i++)
        {
            Frame();
            var offset = shake.transform.position - Rest;
            Assert.Equal(0f, offset.Z, 5);
            maxOffset = MathF.Max(maxOffset, offset.Length());
        }
        Assert.True(maxOffset > 0.02f, $"barely moved: {maxOffset}");
        // X and Y may each reach the 0.5 amplitude, so the longest offset is the diagonal, 0.5 ×
        // √2 ≈ 0.707.
        Assert.True(maxOffset <= 0.5f * MathF.Sqrt(2f));
        Frames(10);
        Assert.False(shake.isShaking);
        Assert.Equal(Rest, shake.transform.position);
    }

    [Fact]
    public void AFollowCameraMovedDuringTheShakeKeepsItsNewRest()
    {
        var shake = Make();
        shake.Shake();
        Frames(5);
        var moved = new Vector3(5, 10, -10);
        shake.transform.position = moved;
        Frames(40);
        Assert.Equal(moved, shake.transform.position);
    }

    [Fact]
    public void UnscaledShakeRunsWhileTheGameIsPausedAndStopRestores()
    {
        var scaled = Make();
        var unscaled = Make();
        unscaled.useUnscaledTime = true;
        Time.timeScale = 0f;
        scaled.Shake();
        unscaled.Shake();
        Frames(40);
        Assert.True(scaled.isShaking);
        Assert.False(unscaled.isShaking);
        scaled.StopShake();
        Assert.Equal(Rest, scaled.transform.position);
    }

    [Fact]
    public void SameSeedSamePath()
    {
        List<Vector3> Path()
        {
            // Each run starts from a reset loop, so the second cannot inherit objects or elapsed
            // time from the first.
            PlayerLoop.ResetAll();
            var s = Make();
            s.seed = 3;
            s.Shake();
            var path = new List<Vector3>();
            for (var i = 0; i < 10; i++)
            {
                Frame();
                path.Add(s.transform.position);
            }
            return path;
        }
        Assert.Equal(Path(), Path());
    }
}
