/// <summary>Groups event classes so <see cref="MEvent.ClearWithTag"/> can drop a whole family of listeners.</summary>
public enum AppEventTag
{
    None = 0,
    Quest = 1,
    Tutorial = 2,
}
