namespace Zorodes.Engine.DI;

/// <summary>Shared data of the inject markers: which binding id to use and whether a missing binding is fine.</summary>
public abstract class InjectAttributeBase : Attribute
{
    // Only the engine's own markers: an assembly that doesn't reference the engine then surely marks nothing,
    // which is how the member index skips the framework's assemblies.
    private protected InjectAttributeBase() { }

    public object? Id { get; set; }

    public bool Optional { get; set; }
}
