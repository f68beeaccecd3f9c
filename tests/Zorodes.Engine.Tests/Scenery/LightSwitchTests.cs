/*
 * Follows which Light supplies the frame's lighting as lights are switched on and off. Draw
 * renders a whole frame into a new SceneryRecorder and returns the lighting its camera was given,
 * so each assertion sees the current state of the lights.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tests.Rendering;

namespace Zorodes.Engine.Tests.Scenery;

public sealed class LightSwitchTests : RenderingTestBase
{
    private static Light Sun(string name, Vector3 euler, Color color)
    {
        var light = new GameObject(name).AddComponent<Light>();
        light.transform.eulerAngles = euler;
        light.color = color;
        return light;
    }

    private static SceneLighting Draw()
    {
        var rec = new SceneryRecorder();
        new FrameDrawer().Draw(rec);
        return rec.LastLighting;
    }

    [Fact]
    public void SwitchingLightsOffFallsBackToTheNextOneThenTheKeyLight()
    {
        MakeCamera("cam", new Vector3(0, 0, -10), Vector3.Zero);
        var first = Sun("first", new Vector3(90, 0, 0), Color.red);
        var second = Sun("second", new Vector3(0, 0, 0), Color.blue);

        Assert.Equal(Color.red, Draw().LightColor);
        // ToLight points against the light's forward axis: a 90° pitch aims the light straight
        // down, so the way back to it is +Y.
        Near(Vector3.UnitY, Draw().ToLight);

        first.enabled = false;
        Assert.Equal(Color.blue, Draw().LightColor);
        Near(-Vector3.UnitZ, Draw().ToLight);

        // The first light went off through its component, this one through its game object; both
        // ways must take a light out of the choice.
        second.gameObject.SetActive(false);
        Assert.Equal(SceneLighting.DefaultToLight, Draw().ToLight);
        Assert.Equal(Color.white, Draw().LightColor);

        first.enabled = true;
        Assert.Equal(Color.red, Draw().LightColor);
    }
}
