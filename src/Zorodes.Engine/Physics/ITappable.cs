namespace Zorodes.Engine.Physics;

/// <summary>A component that reacts when the player taps its object's collider (board tiles, buildings).</summary>
public interface ITappable
{
    void OnTap();
}
