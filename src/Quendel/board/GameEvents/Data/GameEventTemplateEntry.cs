namespace GameEvents.Data;

/// <summary>One authored template: its kind class, its name (the row subtype) and its switches.</summary>
public class GameEventTemplateEntry
{
    /// <summary>The template's name; rows name it in Subtype.</summary>
    public string name = "";

    /// <summary>The kind's class name, e.g. "GameEvent_ChangeFee".</summary>
    public string kind = "";

    /// <summary>Authored fields of the kind, written onto the template by name.</summary>
    public JObject? settings;
}
