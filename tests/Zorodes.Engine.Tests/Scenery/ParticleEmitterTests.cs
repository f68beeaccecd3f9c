/*
 * Runs ParticleEmitter through the real player loop at fixed steps and checks how many particles
 * live, where they are and when the emitter stops. Emitter creates a configured component; its
 * settings are applied after AddComponent but before the first frame. Counts come from
 * particleCount, while positions, colours and sizes are read back by drawing a frame into a
 * SceneryRecorder, which needs a camera in the scene. Further tests cover seeding, pausing,
 * simulation space, emission shapes and allocations per frame.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;
using Zorodes.Engine.Tests.Core;

namespace Zorodes.Engine.Tests.Scenery;

public sealed class ParticleEmitterTests : EngineTestBase
{
    private const double Dt = 1d / 60d;

    /// <summary>
    /// The defaults isolate emission: with no rate, nothing appears unless a test asks for it, and
    /// a lifetime of 100 s keeps particles from dying during a count.
    /// </summary>
    private static ParticleEmitter Emitter(float rate = 0f, float lifetime = 100f, float duration = 1f, bool looping = true,
        params ParticleBurst[] bursts)
    {
        var e = new GameObject("fx").AddComponent<ParticleEmitter>();
        e.rateOverTime = rate;
        e.startLifetime = lifetime;
        e.duration = duration;
        e.looping = looping;
        e.bursts.AddRange(bursts);
        return e;
    }

    [Theory]
    [InlineData(10f, 60, 10)]
    [InlineData(10f, 120, 20)]
    [InlineData(30f, 30, 15)]
    [InlineData(7f, 90, 10)]  // 10.5 rounds down
    [InlineData(0f, 60, 0)]
    public void RateEmitsAtASteadyPaceAcrossCycles(float rate, int frames, int expected)
    {
        // The cycle of 0.7 s ends in the middle of the longer runs, so a fraction of a particle
        // lost at the loop point would show up as a wrong count. For example, 10 per second over
        // 120 frames must give 20.
        var e = Emitter(rate, duration: 0.7f);
        Frames(frames);
        Assert.Equal(expected, e.particleCount);
    }

    [Fact]
    public void BurstsFireOncePerCycleAtTheirTime()
    {
        // Thirty frames reach 0.5 s, just short of the second burst at 0.51 s; two more pass it.
        // After 61 frames the 1 s cycle has restarted, giving 5 + 7 + 5 = 17.
        var e = Emitter(bursts: [new ParticleBurst(0f, 5), new ParticleBurst(0.51f, 7)]);
        Frame(Dt);
        Assert.Equal(5, e.particleCount);
        Frames(29);  // 0.5 s
        Assert.Equal(5, e.particleCount);
        Frames(2);
        Assert.Equal(12, e.particleCount);
        Frames(29);  // just past 1 s: the next cycle's first burst
        Assert.Equal(17, e.particleCount);
    }

    [Fact]
    public void OneShotStopsEmittingAndFinishesWhenItsParticlesDie()
    {
        var e = Emitter(lifetime: 0.5f, duration: 0.2f, looping: false, bursts: [new ParticleBurst(0f, 8)]);
        Frame();
        Assert.Equal(8, e.particleCount);
        Frames(20);
        // After 21 frames, 0.35 s, the 0.2 s duration is over but the particles live for 0.5 s.
        // Emission has ended while the emitter still counts as playing; at 36 frames, 0.6 s, both
        // are over.
        Assert.False(e.isEmitting);
        Assert.True(e.isPlaying);
        Frames(15);
        Assert.Equal(0, e.particleCount);
        Assert.False(e.isPlaying);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void StopEndsEmissionAndClearsOnlyWhenAsked(bool clear, int afterStop)
    {
        var e = Emitter(rate: 20f, lifetime: 1f, duration: 5f);
        Frames(30);
        Assert.Equal(10, e.particleCount);
        e.Stop(clear);
        // Six frames would have emitted two more; the live ones are still young enough to stay.
        Frames(6);
        Assert.Equal(afterStop, e.particleCount);
        Assert.False(e.isEmitting);
        // One more second outlasts the 1 s lifetime of the youngest particle, so even the
        // uncleared emitter runs empty and stops playing.
        Frames(60);
        Assert.Equal(0, e.particleCount);
        Assert.False(e.isPlaying);
    }

    [Fact]
    public void ClearEmitAndTheCapWorkWithoutPlaying()
    {
        var e = Emitter();
        // Switching this off before the first frame keeps the emitter from starting, so the
        // particles below come from the Emit calls alone.
        e.playOnAwake = false;
        e.maxParticles = 20;
        Frames(3);
        Assert.Equal(0, e.particleCount);
        e.Emit(15);
        e.Emit(15);
        // The second call asks for 15 but only 5 places are left under the limit of 20.
        Assert.Equal(20, e.particleCount);
        Assert.False(e.isEmitting);
        e.Clear();
        Assert.Equal(0, e.particleCount);
        // A limit above HardParticleCap does not lift that cap, so 50,000 requested particles end
        // at the cap.
        e.maxParticles = 1_000_000;
        e.Emit(50_000);
        Assert.Equal(ParticleEmitter.HardParticleCap, e.particleCount);
    }

    [Fact]
    public void SameSeedSamePathsAndReplayingRepeatsThem()
    {
        List<Vector3> Run(int seed, bool replay)
        {
            PlayerLoop.ResetAll();
            Screen.SetSize(540, 960);
            var cam = new GameObject("cam").AddComponent<Camera>();
            cam.transform.position = new Vector3(0, 0, -20);
            var e = Emitter(rate: 50f, lifetime: 3f, duration: 1f, bursts: [new ParticleBurst(0f, 10)]);
            e.seed = seed;
            e.gravity = new Vector3(0, -3, 0);
            e.startSpeed = new FloatRange(1f, 4f);
            Frames(30);
            if (replay)
            {
                // Clearing as well as stopping lets the replay start empty, so its particles can
                // be compared one by one with those of a fresh run.
                e.Stop(clear: true);
                e.Play();
                Frames(30);
            }
            var rec = new SceneryRecorder();
            new FrameDrawer().Draw(rec);
            return rec.Billboards.Select(b => b.position).ToList();
        }

        var a = Run(7, false);
        // The burst gives 10, and 50 per second over half a second gives 25; none has reached the
        // 3 s lifetime yet.
        Assert.Equal(10 + 25, a.Count);
        Assert.Equal(a, Run(7, false));
        Assert.Equal(a, Run(7, true));
        Assert.NotEqual(a, Run(8, false));
    }

    [Fact]
    public void SeedAndPlayOnAwakeSetRightAfterAddComponentApply()
    {
        var e = Emitter(rate: 60f);
        e.playOnAwake = false;
        Frames(10);
        Assert.False(e.isPlaying);
        e.Play();
        Frames(10);
        // Ten frames at 60 per second make ten particles, so the frames before Play must not have
        // built up any emission.
        Assert.Equal(10, e.particleCount);
    }

    [Fact]
    public void ScaledEmittersPauseWithTimeScaleAndUnscaledOnesDoNot()
    {
        var scaled = Emitter(rate: 60f);
        var unscaled = Emitter(rate: 60f);
        unscaled.useUnscaledTime = true;
        Time.timeScale = 0f;
        Frames(30);
        Assert.Equal(0, scaled.particleCount);
        Assert.Equal(30, unscaled.particleCount);
    }

    [Theory]
    [InlineData(ParticleSimulationSpace.World, 0f)]
    [InlineData(ParticleSimulationSpace.Local, 10f)]
    public void WorldParticlesStayBehindWhenTheEmitterMoves(ParticleSimulationSpace space, float expectedX)
    {
        Screen.SetSize(540, 960);
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -50);
        var e = Emitter(bursts: [new ParticleBurst(0f, 1)]);
        // With no speed and no radius, the particle sits exactly on the emitter, so its X shows
        // only whether it followed the move to 10.
        e.startSpeed = 0f;
        e.shapeRadius = 0f;
        e.simulationSpace = space;
        Frame();
        e.transform.position = new Vector3(10, 0, 0);
        Frame();
        var rec = new SceneryRecorder();
        new FrameDrawer().Draw(rec);
        Assert.Equal(expectedX, Assert.Single(rec.Billboards).position.X, 3);
    }

    [Fact]
    public void GravityPullsAndColourAndSizeChangeOverLife()
    {
        Screen.SetSize(540, 960);
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -50);
        var e = Emitter(lifetime: 2f, duration: 5f, bursts: [new ParticleBurst(0f, 1)]);
        e.startSpeed = 0f;
        e.shapeRadius = 0f;
        e.startSize = 2f;
        e.gravity = new Vector3(0, -10, 0);
        e.colorOverLifetime = true;
        e.startColor = Color.white;
        e.endColor = Color.white.WithAlpha(0f);
        e.sizeOverLifetime = true;
        e.endSizeMultiplier = 0f;
        Frames(61);  // the first frame emits, the next 60 age it by one second
        var rec = new SceneryRecorder();
        new FrameDrawer().Draw(rec);
        var b = Assert.Single(rec.Billboards);
        // Free fall for one second at 10 gives y = -5. Stepping in 60 frames lands at about -4.92
        // or -5.08, depending on whether speed or position is updated first, and the range admits
        // both.
        Assert.InRange(b.position.Y, -5.3f, -4.9f);
        // At one second of a two-second life, the fade from alpha 1 to 0 stands at 0.5, and the
        // size of 2 has shrunk halfway to 0, leaving 1.
        Assert.Equal(0.5f, b.color.a, 2);
        Assert.Equal(1f, b.size, 2);
    }

    [Theory]
    [InlineData(ParticleShape.Cone)]
    [InlineData(ParticleShape.Sphere)]
    [InlineData(ParticleShape.Box)]
    public void ShapesStartParticlesInsideThemAndSendThemOut(ParticleShape shape)
    {
        Screen.SetSize(540, 960);
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -50);
        var e = Emitter(bursts: [new ParticleBurst(0f, 200)]);
        e.shape = shape;
        e.shapeRadius = 1f;
        e.shapeAngle = 30f;
        e.shapeBoxSize = new Vector3(2, 2, 2);
        // Without speed, the positions drawn after the first frame are still the places of birth.
        e.startSpeed = 0f;
        Frame();
        var start = Positions();
        Assert.All(start, p => Assert.True(shape == ParticleShape.Box
            ? MathF.Abs(p.X) <= 1f && MathF.Abs(p.Y) <= 1f && MathF.Abs(p.Z) <= 1f
            : p.Length() <= 1.0001f, $"{p} outside the {shape}"));

        e.Clear();
        e.startSpeed = 1f;
        // All particles now start at one point, so after one frame the position is the direction
        // of travel times 1/60 and both can be checked directly.
        e.shapeRadius = 0f;
        e.shapeBoxSize = Vector3.Zero;
        e.Emit(200);
        Frame();
        var moved = Positions();
        Assert.All(moved, p => Assert.Equal(1f / 60f, p.Length(), 3));
        // Sphere particles leave in any direction, so there is no axis to compare them with.
        if (shape == ParticleShape.Sphere) return;
        // Cones open within their angle around up; boxes send everything straight up.
        var minCos = shape == ParticleShape.Box ? 0.9999f : MathF.Cos(30f * MathUtil.Deg2Rad) - 1e-3f;
        Assert.All(moved, p => Assert.True(Vector3.Normalize(p).Y >= minCos, $"{p} leaves the cone"));
    }

    [Fact]
    public void ActiveEmittersAllocateNothingPerFrame()
    {
        Screen.SetSize(540, 960);
        var renderer = new NullRenderer();
        renderer.Open(540, 960, "test");
        // Drawing is hooked into the loop so that the measured frames include the cost of
        // rendering the particles, not only of simulating them.
        PlayerLoop.Render = renderer.DrawFrame;
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -20);
        var billboards = Emitter(rate: 200f, lifetime: 0.5f, bursts: [new ParticleBurst(0.3f, 50)]);
        var cubes = Emitter(rate: 100f, lifetime: 0.5f);
        cubes.renderMode = ParticleRenderMode.Cube;
        cubes.simulationSpace = ParticleSimulationSpace.World;
        // Two seconds are four particle lifetimes, which lets the counts settle and any buffers
        // grow before measuring.
        Frames(120);
        var withEmitters = AllocatedOver(120);
        // Makes sure the measurement covered busy emitters; an idle scene would pass the
        // comparison without proving anything. About 100 and 50 particles are expected from the
        // rates alone.
        Assert.True(billboards.particleCount > 50 && cubes.particleCount > 20);

        billboards.enabled = false;
        cubes.enabled = false;
        Frames(10);
        // The loop itself may allocate a little per frame; the emitters must add nothing to it.
        var without = AllocatedOver(120);
        Assert.True(withEmitters <= without, $"{withEmitters} bytes over 120 frames with emitters, {without} without");
    }

    private long AllocatedOver(int frames) => AllocationProbe.Least(() => Frames(frames));

    private static List<Vector3> Positions()
    {
        var rec = new SceneryRecorder();
        new FrameDrawer().Draw(rec);
        return rec.Billboards.Select(b => b.position).ToList();
    }
}
