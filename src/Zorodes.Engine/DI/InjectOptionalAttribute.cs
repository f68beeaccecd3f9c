namespace Zorodes.Engine.DI;

/// <summary>Like [Inject], but a missing binding leaves the default instead of failing.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter, AllowMultiple = false, Inherited = true)]
public sealed class InjectOptionalAttribute : InjectAttributeBase
{
    public InjectOptionalAttribute() => Optional = true;
}
