/// <summary>The quest pictures from the config folder, read once per run; awaited so the cards stay ready for a downloaded database.</summary>
public static class QuestImagesDBLoader
{
    public const string FileName = "QuestImagesDB.json";

    private static readonly ContextLocal<QuestImagesDB?> _loadedOfGame = new();
    private static QuestImagesDB? _loaded { get => _loadedOfGame.Value; set => _loadedOfGame.Value = value; }

    static QuestImagesDBLoader() => PlayerLoop.Resetting += static () => _loaded = null;

    public static Task<QuestImagesDB?> LoadAsync() => Task.FromResult<QuestImagesDB?>(_loaded ??= AuthoredBundleFile.Load<QuestImagesDB>(FileName));
}
