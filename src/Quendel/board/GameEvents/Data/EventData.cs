/*
 * Keeps the row's text and numbers unparsed; the GameEventInfoData constructor later checks Type,
 * splits Arguments at commas and casts Relation to an impact.
 */
namespace GameEvents.Data;

/// <summary>One row of the remote Events table, as authored.</summary>
public class EventData
{
    public int Id;
    public string Type = "";
    public string Subtype = "";
    public string LocalizationKey = "";
    public string Arguments = "";
    public string ArgumentLocKey = "";
    public float MinValue;
    public float MaxValue;
    public int MinMapID;
    public int MaxMapID;
    public int Weight;
    public int Duration;
    public int Relation;
    public string Sprite = "";
}
