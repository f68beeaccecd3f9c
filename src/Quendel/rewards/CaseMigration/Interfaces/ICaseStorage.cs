namespace CaseMigration.Interfaces;

/// <summary>The stored legacy cases; every change is saved and reported.</summary>
public interface ICaseStorage : IPlayerDataStorage
{
    event Action OnCaseDataChanged;

    IReadOnlyList<CaseData> CaseData { get; }

    void ClearCaseData();

    CaseData GetCaseData(int index);

    void AddCaseData(CaseData data);

    void RemoveCaseData(int index);
}
