namespace ItemVisuals.Data;

/// <summary>Authored icons of the game events by id.</summary>
public sealed class EventIconBundle
{
    public const string FileName = "EventIconBundle.json";

    [JsonProperty] private List<EventIconData> _eventIcons = new();

    public EventIconBundle() { }

    public EventIconBundle(List<EventIconData> icons) => _eventIcons = icons;

    public static EventIconBundle Load() => AuthoredBundleFile.Load<EventIconBundle>(FileName);

    /// <summary>The icon of the first entry whose id matches exactly, case included; null when none does.</summary>
    public Sprite? GetEventIcon(string id)
    {
        foreach (var icon in _eventIcons)
            if (icon is not null && string.Equals(icon.Id, id, StringComparison.Ordinal)) return icon.Icon;
        return null;
    }
}
