namespace Zorodes.Engine.DI;

/// <summary>
/// Called once by the owning context after its non-lazy roots are built, in binding order.
/// Kept apart from the game's own IInitializable, which the game drives itself.
/// </summary>
public interface IContainerInitializable
{
    void Initialize();
}
