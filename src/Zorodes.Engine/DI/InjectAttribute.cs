namespace Zorodes.Engine.DI;

/// <summary>Marks the constructor to use, or a method, field, property or parameter to fill from the container.</summary>
[AttributeUsage(AttributeTargets.Constructor | AttributeTargets.Method | AttributeTargets.Field | AttributeTargets.Property
    | AttributeTargets.Parameter, AllowMultiple = false, Inherited = true)]
public sealed class InjectAttribute : InjectAttributeBase
{
}
