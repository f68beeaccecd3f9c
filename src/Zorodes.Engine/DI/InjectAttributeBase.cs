namespace Zorodes.Engine.DI;

/// <summary>Shared data of the inject markers: which binding id to use and whether a missing binding is fine.</summary>
public abstract class InjectAttributeBase : Attribute
{
    public object? Id { get; set; }

    public bool Optional { get; set; }
}
