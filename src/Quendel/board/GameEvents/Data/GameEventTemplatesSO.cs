namespace GameEvents.Data;

/// <summary>The authored event templates: each names its kind class, its asset name (the row subtype) and its switches.</summary>
public class GameEventTemplatesSO
{
    public List<GameEventTemplateEntry> templates = new();
}
