namespace Interior.Implementations;

/// <summary>The home's own orthographic pan-and-zoom camera; the room bounds keep the view inside the room.</summary>
public sealed class InteriorCamera : MCamera
{
    public const int Layer = 9;
}
