namespace MapAssets.Interfaces;

/// <summary>Which asset-group labels belong to which map.</summary>
public interface IAddressableSettingsDataProvider : IDataInitializable
{
    List<string> GetPriorityLabels(int mapId);

    List<string> GetAllActualPriorityLabels(int mapId);

    List<string> GetAdditionalLabels(int mapId);

    /// <summary>The localized labels for the current language.</summary>
    List<string> GetLocalizedLabel(int mapId);

    List<string> GetLocalizedLabelByLanguage(int mapId, string language);
}
