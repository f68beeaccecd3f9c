namespace Dialogs.Interfaces;

/// <summary>The rows of the Dialogs table, in table order.</summary>
public interface IDialogsProvider : IDataInitializable
{
    /// <summary>The rows of one dialogue id (exact match), lazily, in table order.</summary>
    IEnumerable<DialogsData> GetDialogsData(string dialogId);

    IReadOnlyList<DialogsData> GetDialogs();
}
