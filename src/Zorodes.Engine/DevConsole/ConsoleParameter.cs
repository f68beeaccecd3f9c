using System.Reflection;

namespace Zorodes.Engine.DevConsole;

/// <summary>One parameter of a command: its name, type and the value used when the token is left out.</summary>
public sealed class ConsoleParameter
{
    private static readonly NullabilityInfoContext Nullability = new();

    private ConsoleParameter(string name, Type type, bool isOptional, object? defaultValue, ConsoleRangeAttribute? range, bool isRest = false)
    {
        Name = name;
        IsRest = isRest;
        Range = range;
        Type = type;
        IsOptional = isOptional;
        DefaultValue = defaultValue;
        TypeName = ConsoleValueConverter.Describe(type);
        Usage = isRest ? $"[{name}:string...]"
            : isOptional
            ? defaultValue is null ? $"[{name}:{TypeName}]" : $"[{name}:{TypeName}={ConsoleValueConverter.Format(defaultValue)}]"
            : $"<{name}:{TypeName}>";
    }

    public string Name { get; }
    public Type Type { get; }
    public bool IsOptional { get; }
    public object? DefaultValue { get; }

    /// <summary>A trailing <c>params string[]</c>: takes every word left on the line, so a label needs no quotes.</summary>
    public bool IsRest { get; }

    /// <summary>The values a number may take; null for parameters that are not numbers or have no limit set.</summary>
    public ConsoleRangeAttribute? Range { get; }

    /// <summary>True for int, long, float and double (nullable forms included): the types a range applies to.</summary>
    public bool IsNumber
    {
        get
        {
            var t = Nullable.GetUnderlyingType(Type) ?? Type;
            return t == typeof(int) || t == typeof(long) || t == typeof(float) || t == typeof(double);
        }
    }

    /// <summary>Null when <paramref name="value"/> may be passed; otherwise why not, naming the range.</summary>
    public string? RangeRefusal(object? value) =>
        Range is null || Range.Contains(value) ? null : $"the {Name} must be {Range}, not {ConsoleValueConverter.Format(value)}";

    /// <summary>"int", "float", an enum's name.</summary>
    public string TypeName { get; }

    /// <summary>"&lt;value:int&gt;" when required, "[times:int=1]" when optional.</summary>
    public string Usage { get; }

    /// <summary>Null with a reason when the parameter can't be typed at a console.</summary>
    internal static ConsoleParameter? From(ParameterInfo info, out string error)
    {
        error = "";
        var name = string.IsNullOrEmpty(info.Name) ? $"arg{info.Position}" : info.Name;
        var type = info.ParameterType;
        if (type.IsByRef || type.IsPointer)
        {
            error = $"parameter '{name}' is passed by reference";
            return null;
        }
        if (type == typeof(string[]) && info.IsDefined(typeof(ParamArrayAttribute), false))
            return new ConsoleParameter(name, type, true, Array.Empty<string>(), null, isRest: true);
        if (!ConsoleValueConverter.IsSupported(type))
        {
            error = $"parameter '{name}' has type {type.Name}, which the console can't type";
            return null;
        }
        var range = info.GetCustomAttributes(typeof(ConsoleRangeAttribute), false).FirstOrDefault() as ConsoleRangeAttribute;
        if (info.HasDefaultValue) return new ConsoleParameter(name, type, true, DefaultOf(info, type), range);
        if (Nullable.GetUnderlyingType(type) is not null || IsNullableReference(info)) return new ConsoleParameter(name, type, true, null, range);
        return new ConsoleParameter(name, type, false, null, range);
    }

    private static object? DefaultOf(ParameterInfo info, Type type)
    {
        var raw = info.DefaultValue;
        var valueType = Nullable.GetUnderlyingType(type) ?? type;
        if (raw is null || raw is DBNull || raw == Missing.Value)
            return Nullable.GetUnderlyingType(type) is null && type.IsValueType ? Activator.CreateInstance(type) : null;
        // Metadata keeps enum defaults as their number.
        if (valueType.IsEnum && raw.GetType() != valueType) return Enum.ToObject(valueType, raw);
        return raw;
    }

    private static bool IsNullableReference(ParameterInfo info)
    {
        if (info.ParameterType.IsValueType) return false;
        lock (Nullability) return Nullability.Create(info).ReadState == NullabilityState.Nullable;
    }
}
