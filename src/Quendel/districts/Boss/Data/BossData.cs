namespace Boss.Data;

/// <summary>One Boss row: a district's boss gang presets, its strength and its dialogues.</summary>
public sealed class BossData
{
    [JsonConstructor]
    public BossData(int mapID, string? mobPresetId, float powerFactor, string? dialogueStart, string? dialogueEndWin, string? dialogueEndLose)
    {
        MapID = mapID;
        // Pieces are kept as written: preset ids never carry spaces, and an empty piece names no preset.
        MobPresetIds = string.IsNullOrEmpty(mobPresetId) ? new List<string>() : mobPresetId.Split(',').ToList();
        PowerFactor = powerFactor;
        DialogueStart = dialogueStart ?? "";
        DialogueEndWin = dialogueEndWin ?? "";
        DialogueEndLose = dialogueEndLose ?? "";
    }

    public int MapID { get; }
    public IReadOnlyList<string> MobPresetIds { get; }
    public float PowerFactor { get; }
    public string DialogueStart { get; }
    public string DialogueEndWin { get; }
    public string DialogueEndLose { get; }
}
