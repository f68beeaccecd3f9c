/*
 * Collects dialogue lines by id and serves them through GetDialogueInfo. Initialize reads the
 * provider's rows once, so the provider must be filled before it; HandleNewDialog adds single
 * lines afterwards. Both refuse a bad side and store through Append.
 */
namespace Dialogs.Implementations;

/// <summary>Groups the table's lines into one dialogue per id, keeping table order within each.</summary>
public sealed class DialogsController(IDialogsProvider dialogsProvider) : IDialogsController, IInitializable
{
    private static readonly ServiceForward<DialogsController> _instance = new();

    private readonly IDialogsProvider _dialogsProvider = dialogsProvider;
    private Dictionary<string, DialogueInfo> _dialogueInfos = new(StringComparer.Ordinal);

    public static DialogsController? Instance => _instance.Value;

    public void Initialize()
    {
        // Starting afresh keeps a second call from doubling the steps, but it also drops lines
        // added by HandleNewDialog.
        _dialogueInfos = new Dictionary<string, DialogueInfo>(StringComparer.Ordinal);
        foreach (var row in _dialogsProvider.GetDialogs())
        {
            if (!TryParseSide(row.Side, out var side))
            {
                Log.Warning("Invalid dialogue side for dialogue id: '" + row.DialogueID + "'");
                continue;
            }
            Append(row.DialogueID, row.Step, row.CharacterID, side, row.TextID);
        }
    }

    /// <summary>
    /// Gives null for an empty or unknown id. The result is the stored object, so lines appended
    /// later show up in it.
    /// </summary>
    public DialogueInfo? GetDialogueInfo(string dialogueID)
    {
        if (string.IsNullOrEmpty(dialogueID)) return null;
        return _dialogueInfos.GetValueOrDefault(dialogueID);
    }

    public void HandleNewDialog(string questId, string dialogId, string dialogueSide, string characterId, int dialogueStep, string dialogueTextId)
    {
        if (string.IsNullOrEmpty(dialogId))
        {
            Log.Warning("Dialogue ID " + dialogId + " not set for quest id: " + questId + ".");
            return;
        }
        if (!TryParseSide(dialogueSide, out var side))
        {
            Log.Warning("Invalid dialogue side for dialogue id: '" + dialogId + "'");
            return;
        }
        Append(dialogId, dialogueStep, characterId, side, dialogueTextId);
    }

    /// <summary>
    /// Steps stay in order of arrival; the step number is stored but not sorted by or checked for
    /// duplicates, so 2 then 1 stays that way.
    /// </summary>
    private void Append(string dialogueID, int step, string characterID, DialogueStep.ESide side, string textID)
    {
        if (!_dialogueInfos.TryGetValue(dialogueID, out var info))
        {
            info = new DialogueInfo(dialogueID);
            _dialogueInfos[dialogueID] = info;
        }
        info.steps.Add(new DialogueStep { index = step, characterID = characterID ?? "", side = side, textID = textID ?? "" });
    }

    // Names only, case-sensitive: "left" or "1" are authoring mistakes.
    private static bool TryParseSide(string? text, out DialogueStep.ESide side)
    {
        side = default;
        // Enum.TryParse alone would accept "1", so IsDefined first demands an exact name. The null
        // test must lead, since IsDefined throws on null.
        return text is not null && Enum.IsDefined(typeof(DialogueStep.ESide), text) && Enum.TryParse(text, ignoreCase: false, out side);
    }
}
