namespace GangPresets.Implementations;

/// <summary>Not used by the game and bound by no installer; both look-ups report themselves and give nothing.</summary>
public sealed class GangCreationController : IGangCreationController
{
    public List<string> GetGangPresetIds(ERarity rarity, EZorodeClass zorodeClass) => NotImplemented();

    public List<string> GetGangPresetIds(string presetId) => NotImplemented();

    private static List<string> NotImplemented()
    {
        Log.Error("NotImplementedException");
        return new List<string>();
    }
}
