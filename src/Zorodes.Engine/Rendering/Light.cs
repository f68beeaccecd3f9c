namespace Zorodes.Engine.Rendering;

/// <summary>
/// A sun shining along its transform's forward. The first enabled one lights the scene; with none, a fixed key
/// light from above keeps shapes readable.
/// </summary>
public sealed class Light : Behaviour
{
    public LightType type = LightType.Directional;
    public Color color = Color.white;
    public float intensity = 1f;

    protected override void OnEnable() => RenderRegistry.Lights.Add(this);

    protected override void OnDisable() => RenderRegistry.Lights.Remove(this);
}
