using System.Reflection;

namespace Zorodes.Engine.DI;

/// <summary>Everything the container needs to build and inject one type, read by reflection once.</summary>
internal sealed class TypeInjectionInfo
{
    public TypeInjectionInfo(Type type, ConstructorInfo? constructor, InjectableSlot[] constructorParameters, string? constructError,
        InjectableSlot[] members, InjectMethod[] methods)
    {
        Type = type;
        Constructor = constructor;
        ConstructorParameters = constructorParameters;
        ConstructError = constructError;
        Members = members;
        Methods = methods;
    }

    public Type Type { get; }

    /// <summary>Null for value types without a declared constructor: those use their default.</summary>
    public ConstructorInfo? Constructor { get; }

    public InjectableSlot[] ConstructorParameters { get; }

    /// <summary>Why the type can't be built with new, or null when it can.</summary>
    public string? ConstructError { get; }

    /// <summary>[Inject] fields and properties, base class first.</summary>
    public InjectableSlot[] Members { get; }

    /// <summary>[Inject] methods, base class first.</summary>
    public InjectMethod[] Methods { get; }

    public bool HasMemberInjection => Members.Length > 0 || Methods.Length > 0;
}
