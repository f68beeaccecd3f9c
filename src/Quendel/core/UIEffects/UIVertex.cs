namespace UIEffects;

/// <summary>A UI mesh vertex: position, colour, main texture coordinates and the two extra channels effects write.</summary>
public struct UIVertex
{
    public Vector3 position;
    public Color color;
    public Vector4 uv0;
    public Vector4 uv2;
    public Vector4 uv3;

    public UIVertex(Vector3 position, Color color, Vector2 uv)
    {
        this.position = position;
        this.color = color;
        uv0 = new Vector4(uv, 0f, 0f);
        uv2 = Vector4.Zero;
        uv3 = Vector4.Zero;
    }
}
