namespace PlayerData.Implementations;

/// <summary>
/// Closed generic classes that a member of the marked class may hold in a save. Allowing the marked class allows
/// exactly these constructions; other constructions of the same generic classes stay refused.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SaveIncludesAttribute(params Type[] types) : Attribute
{
    public IReadOnlyList<Type> Types { get; } = types;
}
