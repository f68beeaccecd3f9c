namespace Dialogs.Implementations;

/// <summary>Keeps the rows of the remote Dialogs table in table order.</summary>
public sealed class DialogsProvider(IRemoteConfigs remoteConfigs) : IDialogsProvider
{
    private List<DialogsData> _data = new();

    public void DataInitialize() => SetData(remoteConfigs.GetData<List<DialogsData>>(ERemoteConfigs.Dialogs));

    /// <summary>Takes the parsed rows; a missing table or null rows leave no dialogues rather than failing later.</summary>
    public void SetData(List<DialogsData>? rows)
    {
        if (rows is null)
        {
            Log.Warning("[DialogsProvider] Dialogs table has no rows");
            _data = new List<DialogsData>();
            return;
        }
        _data = rows.Where(r => r is not null).ToList();
    }

    public IEnumerable<DialogsData> GetDialogsData(string dialogId)
    {
        // An iterator, so the rows are read when enumerated, not when asked for.
        foreach (var row in _data)
            if (row.DialogueID == dialogId) yield return row;
    }

    public IReadOnlyList<DialogsData> GetDialogs() => _data;
}
