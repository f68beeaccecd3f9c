namespace GangPresets.Interfaces;

/// <summary>The enemy gang presets by id.</summary>
public interface IGangPresetDataProvider : IDataInitializable
{
    /// <summary>The slots of a preset; an unknown id is logged and gives a new empty list.</summary>
    List<ZorodeInGangPreset> GetGangPreset(string gangId);
}
