/// <summary>A stack of unopened cases in the legacy save ("Case", "Big_case", "Special_case").</summary>
[Serializable]
public class CaseData
{
    public string? caseID;
    public int count;
}
