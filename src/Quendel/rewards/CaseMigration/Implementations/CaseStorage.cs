/*
 * Holds the legacy cases in the model and sends each edit through Change, which applies it and
 * then notifies both the base storage and the listeners.
 */
namespace CaseMigration.Implementations;

/// <summary>The saved legacy case list.</summary>
public sealed class CaseStorage : AbstractPlayerDataStorage<CaseModel>, ICaseStorage
{
    public event Action? OnCaseDataChanged;

    public IReadOnlyList<CaseData> CaseData => Model.CaseData;

    public void ClearCaseData() => Change(() => Model.CaseData.Clear());

    public CaseData GetCaseData(int index) => Model.CaseData[index];

    public void AddCaseData(CaseData data) => Change(() => Model.CaseData.Add(data));

    public void RemoveCaseData(int index) => Change(() => Model.CaseData.RemoveAt(index));

    // A damaged file may hold a null list or null entries.
    protected override void OnValidateData()
    {
        // Must come before the clean-up below, which would throw on a null list.
        Model.CaseData ??= new();
        Model.CaseData.RemoveAll(static c => c is null);
    }

    protected override void OnModelChanged() => OnCaseDataChanged?.Invoke();

    public override void Dispose()
    {
        base.Dispose();
        OnCaseDataChanged = null;
    }

    private void Change(Action change)
    {
        // Runs first: an index out of range throws here, so neither notification goes out.
        change();
        InvokeOnChange(this);
        OnCaseDataChanged?.Invoke();
    }
}
