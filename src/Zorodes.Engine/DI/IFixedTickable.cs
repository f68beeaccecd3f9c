namespace Zorodes.Engine.DI;

/// <summary>Ticked on every fixed step by the owning context, in binding order.</summary>
public interface IFixedTickable
{
    void FixedTick();
}
