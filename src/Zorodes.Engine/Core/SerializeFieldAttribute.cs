namespace Zorodes.Engine;

/// <summary>Marks an authored field; kept for readability, since the cloner copies every data field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute
{
}
