namespace GangPresets.Interfaces;

/// <summary>Preset ids by slot kind; declared for gang building, which reads presets directly instead.</summary>
public interface IGangCreationController
{
    List<string> GetGangPresetIds(ERarity rarity, EZorodeClass zorodeClass);

    List<string> GetGangPresetIds(string presetId);
}
