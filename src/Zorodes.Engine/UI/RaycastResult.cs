using System.Numerics;

namespace Zorodes.Engine.UI;

/// <summary>One graphic under a screen point; results come top-most first.</summary>
public struct RaycastResult
{
    public GameObject? gameObject;
    public Graphic? graphic;
    public Canvas? canvas;

    /// <summary>Draw position among everything drawn this frame; larger is on top.</summary>
    public int depth;

    public int sortingOrder;

    /// <summary>Position in the result list, 0 for the top-most.</summary>
    public int index;

    public float distance;

    /// <summary>The point that was tested, in screen pixels with y up.</summary>
    public Vector2 screenPosition;

    public readonly bool isValid => gameObject is not null;

    public void Clear() => this = default;

    public override readonly string ToString() => gameObject is null ? "(no hit)" : $"{gameObject.name} (depth {depth}, order {sortingOrder})";
}
