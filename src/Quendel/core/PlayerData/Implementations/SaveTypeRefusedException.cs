namespace PlayerData.Implementations;

/// <summary>A "$type" tag that is not on the save allow-list; the object it tags is skipped.</summary>
public sealed class SaveTypeRefusedException : JsonSerializationException
{
    public SaveTypeRefusedException(string tag) : base($"Type tag '{tag}' is not allowed in saves")
    {
        Tag = tag;
    }

    public string Tag { get; }
}
