namespace ItemVisuals.Data;

/// <summary>Whether a scene object stands behind the hero (inside) or in front of it.</summary>
public enum ObjectState
{
    Outside = 0,
    Inside = 1,
}
