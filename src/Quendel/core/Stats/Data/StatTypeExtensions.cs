using System.Reflection;

namespace Stats.Data;

public static class StatTypeExtensions
{
    // Read once: the declared kinds never change while the game runs.
    private static readonly Dictionary<EStatType, EStatValueType> Kinds = BuildKinds();

    /// <summary>The value kind the stat type declares; unmarked and unknown types hold ints.</summary>
    public static EStatValueType GetValueType(this EStatType type) =>
        Kinds.TryGetValue(type, out var kind) ? kind : EStatValueType.Int;

    private static Dictionary<EStatType, EStatValueType> BuildKinds()
    {
        var kinds = new Dictionary<EStatType, EStatValueType>();
        foreach (var field in typeof(EStatType).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var attribute = field.GetCustomAttribute<StatValueTypeAttribute>();
            if (attribute is not null) kinds[(EStatType)field.GetValue(null)!] = attribute.ValueType;
        }
        return kinds;
    }
}
