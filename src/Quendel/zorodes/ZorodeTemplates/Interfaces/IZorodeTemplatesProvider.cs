namespace ZorodeTemplates.Interfaces;

/// <summary>The templates of the unlocked zorode ids, rebuilt after every district change.</summary>
public interface IZorodeTemplatesProvider : IDataInitializable
{
    /// <summary>The cached enemy or friendly list itself.</summary>
    List<ZorodeInfoData> GetAvailableZorodes(bool isEnemy);

    /// <summary>Every friendly template, then every enemy template.</summary>
    IEnumerable<ZorodeInfoData> GetAvailableZorodes();

    IEnumerable<ZorodeInfoData> GetAvailableZorodes(ERarity rarity, EZorodeClass zorodeClass, bool isEnemy);

    /// <summary>One template per slot of a gang preset; slots without a match add nothing.</summary>
    List<ZorodeInfoData> GetAvailableZorodes(string gangPresetId, bool isEnemy);

    List<ZorodeInfoData> GetAvailableZorodes(List<string> gangPresetIds, bool isEnemy);

    List<ZorodeInfoData> EnemyAvailableZorodes();

    List<ZorodeInfoData> FriendlyAvailableZorodes();

    IReadOnlyDictionary<int, ZorodeInfoData> AllAvailableZorodes();

    ZorodeInfoData? FindAnyZorodeTemplate(int zorodeID);

    List<ZorodeInfoData?> FindAllZorodeTemplate(List<int> zorodeIDs);

    /// <summary>The first level whose power reaches <paramref name="power"/>; the last level when none does, 0 without a template.</summary>
    int GetLevelFromPower(int templateId, int power);
}
