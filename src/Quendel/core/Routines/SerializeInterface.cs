/// <summary>Marks an authored object field whose target must implement <see cref="RequiredType"/>; only the editor reads it.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class SerializeInterface : Attribute
{
    public SerializeInterface(Type requiredType)
    {
        RequiredType = requiredType;
    }

    public Type RequiredType { get; }
}
