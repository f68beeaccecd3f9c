using System.Reflection;

namespace Zorodes.Engine.DI;

/// <summary>One thing to fill: a constructor or method parameter, a field or a property, with its id and optionality.</summary>
internal sealed class InjectableSlot
{
    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;
    private InjectableSlot? _lazyInner;

    private InjectableSlot(Type memberType, object? id, bool optional, object? fallback, string name, FieldInfo? field, PropertyInfo? property)
    {
        MemberType = memberType;
        Shape = TypeAnalyzer.Shape(memberType);
        Id = id;
        Optional = optional;
        FallbackValue = fallback;
        Name = name;
        _field = field;
        _property = property;
    }

    public Type MemberType { get; }
    public MemberShape Shape { get; }
    public object? Id { get; }
    public bool Optional { get; }

    /// <summary>Value passed to a parameter when an optional binding is missing: its declared default, else default(T).</summary>
    public object? FallbackValue { get; }

    public string Name { get; }

    /// <summary>The T of a Lazy&lt;T&gt; slot, with the same id and optionality.</summary>
    public InjectableSlot LazyInner => _lazyInner ??= new InjectableSlot(Shape.ElementType!, Id, Optional, DefaultOf(Shape.ElementType!), Name, null, null);

    public static InjectableSlot ForType(Type type, object? id, bool optional) => new(type, id, optional, DefaultOf(type), type.Name, null, null);

    public static InjectableSlot ForParameter(ParameterInfo p)
    {
        var attr = p.GetCustomAttribute<InjectAttributeBase>(true);
        // A declared default makes the parameter optional, the way Zenject reads it.
        var optional = (attr?.Optional ?? false) || p.HasDefaultValue;
        var fallback = p.HasDefaultValue && p.DefaultValue is not null && p.DefaultValue is not DBNull ? p.DefaultValue : DefaultOf(p.ParameterType);
        return new InjectableSlot(p.ParameterType, attr?.Id, optional, fallback, p.Name ?? "", null, null);
    }

    public static InjectableSlot ForField(FieldInfo f, InjectAttributeBase attr)
        => new(f.FieldType, attr.Id, attr.Optional, null, f.Name, f, null);

    public static InjectableSlot ForProperty(PropertyInfo p, InjectAttributeBase attr)
        => new(p.PropertyType, attr.Id, attr.Optional, null, p.Name, null, p);

    public void Set(object target, object? value)
    {
        if (_field is not null) _field.SetValue(target, value);
        else _property!.SetValue(target, value);
    }

    private static object? DefaultOf(Type t) => t.IsValueType && Nullable.GetUnderlyingType(t) is null ? Activator.CreateInstance(t) : null;
}
