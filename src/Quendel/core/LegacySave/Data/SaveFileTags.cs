/// <summary>How the body of "data.json" is stored; saved as its number.</summary>
public enum SaveFileTags
{
    None = 0,
    FormatText = 1,
    FormatBase64 = 2,
}
