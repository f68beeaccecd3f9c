/// <summary>The small JSON header in front of the legacy container in "data.json".</summary>
[Serializable]
public class SaveFileHeader
{
    public List<SaveFileTags> tags = new();
}
