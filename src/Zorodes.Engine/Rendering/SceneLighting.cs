using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>The light a frame is shaded with: a direction towards the sun, its colour and the ambient floor.</summary>
internal readonly record struct SceneLighting(Vector3 ToLight, Color LightColor, float Ambient)
{
    public const float DefaultAmbient = 0.55f;

    // From above, in front and to the left of a camera looking along +Z, so a box shows three distinct faces.
    public static readonly Vector3 DefaultToLight = Vector3.Normalize(new Vector3(-0.35f, 1f, -0.55f));

    /// <summary>The first enabled directional light, or the fixed key light when there is none.</summary>
    public static SceneLighting FromRegistry()
    {
        var lights = RenderRegistry.Lights;
        Light? first = null;
        var firstAt = long.MaxValue;
        for (var i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            if (l.type != LightType.Directional || lights.JoinedAt(i) >= firstAt) continue;
            first = l;
            firstAt = lights.JoinedAt(i);
        }
        if (first is null) return new SceneLighting(DefaultToLight, Color.white, DefaultAmbient);
        var dir = -first.transform.forward;
        var k = MathF.Max(0f, first.intensity);
        return new SceneLighting(Vector3.Normalize(dir), first.color * k, DefaultAmbient);
    }
}
