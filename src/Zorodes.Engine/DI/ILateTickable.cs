namespace Zorodes.Engine.DI;

/// <summary>Ticked once per frame in LateUpdate by the owning context, in binding order.</summary>
public interface ILateTickable
{
    void LateTick();
}
