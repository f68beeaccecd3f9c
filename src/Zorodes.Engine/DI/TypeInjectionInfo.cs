using System.Reflection;

namespace Zorodes.Engine.DI;

/// <summary>Everything the container needs to build and inject one type, read by reflection once.</summary>
internal sealed class TypeInjectionInfo(Type type, ConstructorInfo? constructor, InjectableSlot[] constructorParameters, string? constructError,
    InjectableSlot[] members, InjectMethod[] methods)
{
    public Type Type { get; } = type;

    /// <summary>Null for value types without a declared constructor: those use their default.</summary>
    public ConstructorInfo? Constructor { get; } = constructor;

    public InjectableSlot[] ConstructorParameters { get; } = constructorParameters;

    /// <summary>Why the type can't be built with new, or null when it can.</summary>
    public string? ConstructError { get; } = constructError;

    /// <summary>[Inject] fields and properties, base class first.</summary>
    public InjectableSlot[] Members { get; } = members;

    /// <summary>[Inject] methods, base class first.</summary>
    public InjectMethod[] Methods { get; } = methods;

    public bool HasMemberInjection => Members.Length > 0 || Methods.Length > 0;
}
