namespace CaseMigration.Models;

/// <summary>The legacy cases still waiting to become lootboxes.</summary>
public class CaseModel
{
    public string Version = "1.36.0";
    public List<CaseData> CaseData = new();
}
