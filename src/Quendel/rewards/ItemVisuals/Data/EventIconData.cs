namespace ItemVisuals.Data;

/// <summary>The icon of one game event.</summary>
[Serializable]
public sealed class EventIconData
{
    public string Id = "";
    public Sprite? Icon;
}
