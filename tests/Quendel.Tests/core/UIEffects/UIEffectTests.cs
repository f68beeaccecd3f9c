/*
 * Checks what a shine effect writes into a UI mesh and how its animated sweep moves over time. The
 * mesh test builds a five-vertex quad, runs ModifyMesh on it, and reads the shine data back from
 * the uv2 and uv3 channels. The sweep test drives the effect through PlayerLoop frames instead,
 * comparing its timer and Position with a timer the test accumulates itself.
 */
using System.Numerics;
using Quendel.Tests.SharedUtilities;
using UIEffects;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.UIEffects;

public sealed class UIEffectTests : StaticsTestBase
{
    /// <summary>
    /// The quad is 200 wide and 100 high with its corner at (-50, -20), so a vertex's place in the
    /// rectangle differs from its raw position. The fifth vertex (50, 30) lies at (100/200,
    /// 50/100), the exact middle.
    /// </summary>
    private static UIVertexBuffer Quad()
    {
        var buffer = new UIVertexBuffer();
        buffer.AddVert(new Vector3(-50, -20, 0), Color.red, new Vector2(0, 0));
        buffer.AddVert(new Vector3(150, -20, 0), Color.red, new Vector2(1, 0));
        buffer.AddVert(new Vector3(150, 80, 0), Color.red, new Vector2(1, 1));
        buffer.AddVert(new Vector3(-50, 80, 0), Color.red, new Vector2(0, 1));
        buffer.AddVert(new Vector3(50, 30, 0), Color.red, new Vector2(0.5f, 0.5f));
        return buffer;
    }

    [Fact]
    public void TheMeshCarriesEachVertexsPlaceAndTheShineSettingsAndNothingElseChanges()
    {
        var effect = new GameObject("shine").AddComponent<UIEffect>();
        effect._shineOptions.Width = 0.3f;
        effect.Set(0.6f, 0.75f, 90f);
        var buffer = Quad();
        // ToArray forces the vertices to be read now; a lazy Select would read them only after
        // ModifyMesh had run, and the unchanged checks would compare the result with itself.
        var before = Enumerable.Range(0, 5).Select(buffer.GetVertex).ToArray();

        effect.ModifyMesh(buffer);

        var expectedPlaces = new[] { (0f, 0f), (1f, 0f), (1f, 1f), (0f, 1f), (0.5f, 0.5f) };
        for (var i = 0; i < 5; i++)
        {
            // The angle arrives in radians, so 90 degrees becomes π/2, and the width is halved,
            // 0.3 to 0.15. The 0.6 passed to Set comes through unchanged in uv3.Y.
            var v = buffer.GetVertex(i);
            Assert.Equal(expectedPlaces[i].Item1, v.uv2.X, 5);
            Assert.Equal(expectedPlaces[i].Item2, v.uv2.Y, 5);
            Assert.Equal(0.5f, v.uv2.Z, 5);
            Assert.Equal(MathF.PI / 2f, v.uv2.W, 5);
            Assert.Equal(0.15f, v.uv3.X, 5);
            Assert.Equal(0.6f, v.uv3.Y, 5);
            Assert.Equal(before[i].position, v.position);
            Assert.Equal(before[i].uv0, v.uv0);
            Assert.Equal(before[i].color, v.color);
        }
    }

    [Fact]
    public void TheSweepFollowsTheCurveInUnscaledTimeLoopsAndResetsWhenDisabled()
    {
        var effect = new GameObject("shine").AddComponent<UIEffect>();
        effect._animate = true;
        effect._animationTime = 1f;
        // A straight curve from 0 to 1 over a one-second sweep makes Position equal the timer, so
        // one expected value serves both lists.
        effect._positionCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        Time.timeScale = 0f;
        var now = 0.0;
        var positions = new List<float>();
        var timers = new List<float>();
        for (var frame = 0; frame < 6; frame++)
        {
            now += 0.25;
            PlayerLoop.RunFrame(0.25, now);
            positions.Add(effect.Position);
            timers.Add(effect._animationTimer);
        }

        // Each frame adds its unscaled time; passing the sweep's length starts it over at 0.
        var expectedTimer = 0f;
        var dt = Time.unscaledDeltaTime;
        Assert.True(dt > 0.1f, "frames advance unscaled time while the game time is stopped");
        for (var i = 0; i < timers.Count; i++)
        {
            expectedTimer += dt;
            // The comparison is strict and the overshoot is dropped. With steps of 0.25 the timer
            // reads 0.25, 0.5, 0.75, 1, then 0 rather than 0.25, then 0.25.
            if (expectedTimer > 1f) expectedTimer = 0f;
            Assert.Equal(expectedTimer, timers[i], 4);
            Assert.Equal(expectedTimer, positions[i], 4);
        }
        Assert.Contains(0f, timers);
        Assert.Contains(positions, p => p > 0.7f);
        Assert.True(effect.MeshDirty);

        // The flag is cleared first so that the later check can only pass if disabling marks the
        // mesh dirty again. Disabling returns Position to 0 but leaves the timer where it stopped.
        effect.MeshDirty = false;
        var timer = effect._animationTimer;
        effect.enabled = false;
        Assert.Equal(0f, effect.Position);
        Assert.True(effect.MeshDirty);
        Assert.Equal(timer, effect._animationTimer);
    }
}
