namespace Zorodes.Engine.DI;

/// <summary>Ticked once per frame in Update by the owning context, in binding order.</summary>
public interface ITickable
{
    void Tick();
}
