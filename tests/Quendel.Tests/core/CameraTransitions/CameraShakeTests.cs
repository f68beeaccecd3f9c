/*
 * Shakes a plain transform through CameraShake and compares it with its rest position frame by
 * frame. The component offsets the camera in x and y by noise whose limit falls linearly over the
 * duration, then puts it back where that shake found it. The constructor assigns the camera object
 * directly and runs one frame before the tests.
 */
using System.Numerics;
using CameraTransitions.Data;
using CameraTransitions.Views;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;

namespace Quendel.Tests.CameraTransitions;

public sealed class CameraShakeTests : FrameTestBase
{
    // Whole-number noise coordinates all read 0.5, so the test frequency keeps samples off the lattice.
    private const float Frequency = 13.7f;
    private static readonly Vector3 Rest = new(3f, 4f, -10f);

    private readonly CameraShake _shake;
    private readonly Transform _camera;

    public CameraShakeTests()
    {
        _camera = CameraRigFixture.Marker("camera", Rest);
        _shake = new GameObject("fight fx").AddComponent<CameraShake>();
        _shake._cameraObject = _camera;
        Frame();
    }

    [Theory]
    [InlineData(1f, 2f, false)]
    [InlineData(0.6f, 0.5f, true)]
    public void DisplacementStaysUnderALinearlyFallingEnvelopeThenRestores(float duration, float strength, bool unscaled)
    {
        // At half speed the scaled and unscaled clocks differ, so a shake that ran on the wrong
        // one would not have finished by the last check.
        Time.timeScale = unscaled ? 0.5f : 1f;
        _shake.DoShake(new CameraShakeData(duration, strength, Frequency, unscaled));
        var elapsed = 0f;
        var moved = false;

        while (elapsed < duration - 1e-4f)
        {
            Frame(0.05);
            elapsed += unscaled ? Time.unscaledDeltaTime : Time.deltaTime;
            var offset = _camera.position - Rest;
            // Half the strength times the remaining fraction, plus a rounding margin: strength 2
            // over 1 second allows 0.5 on each axis at 0.5 seconds.
            var envelope = strength * (1f - MathF.Min(elapsed / duration, 1f)) * 0.5f + 1e-4f;
            Assert.InRange(MathF.Abs(offset.X), 0f, envelope);
            Assert.InRange(MathF.Abs(offset.Y), 0f, envelope);
            Assert.Equal(0f, offset.Z);
            // Without this a camera that did not move at all would pass the range checks.
            moved |= offset.Length() > 1e-3f;
        }
        Frames(2, 0.05);

        Assert.True(moved);
        Assert.Equal(Rest, _camera.position);
    }

    [Fact]
    public void AZeroDurationShakeStepsOnceWithoutMovingAndRestores()
    {
        _shake.DoShake(new CameraShakeData(0f, 5f));
        Assert.Equal(Rest, _camera.position);

        Frame();
        Assert.Equal(Rest, _camera.position);
    }

    [Fact]
    public void AShakeStartedDuringAnotherRestsWhereTheFirstLeftTheCamera()
    {
        _shake.DoShake(new CameraShakeData(2f, 3f, Frequency));
        Frames(3);
        var displaced = _camera.position;
        Assert.NotEqual(Rest, displaced);

        _shake.DoShake(new CameraShakeData(0.3f, 1f, Frequency));
        // The second shake began from the displaced position, so that is where it ends, not at
        // Rest.
        Frames(6);

        Assert.Equal(displaced, _camera.position);
    }

    [Fact]
    public void WithoutACameraObjectNothingHappens()
    {
        _shake._cameraObject = null;
        _shake.DoShake(new CameraShakeData(1f, 1f));
        Frames(3);
        Assert.Equal(Rest, _camera.position);
    }
}
