namespace Quests.Implementations.TriggerTexts;

/// <summary>"{GI}" names the zorode whose id the goal item holds; -1 is the player's own hero.</summary>
public sealed class UpgradePastanTriggerLocalization : IQuestTriggerLocalization
{
    private readonly ILocalization _localization;
    private readonly Lazy<IZorodeLocalizationProvider> _zorodes;

    // Lazy: the zorode texts come from the zorode manager, which itself waits on the start-up's table pass that builds this.
    public UpgradePastanTriggerLocalization(ILocalization localization, Lazy<IZorodeLocalizationProvider> zorodes)
    {
        _localization = localization;
        _zorodes = zorodes;
    }

    public EQuestShortDescType TriggerType => EQuestShortDescType.QDS_UpgradeZorode;

    public string GetLocalizedString(string key, string goalItem, int goalValue)
    {
        if (!TryParseId(goalItem, out var id)) return key;
        var name = ZorodeName(id, _zorodes.Value, Hero.Implementations.HeroStorage.Instance);
        return GiGvTriggerLocalization.Fill(_localization.Get(QuestLocalizationProvider.ShortDescPrefix + key), name, goalValue);
    }

    /// <summary>The zorode's name, or the current hero character's for -1.</summary>
    public static string ZorodeName(int id, IZorodeLocalizationProvider zorodes, IHeroStorage? hero) =>
        id == QuestLocalizationProvider.DefaultZorodeId ? zorodes.GetHeroNameLocalizedById(hero?.HeroCharacter ?? 0) : zorodes.GetZorodeNameLocalizedById(id);

    /// <summary>A decimal id; anything else is logged.</summary>
    public static bool TryParseId(string? goalItem, out int id)
    {
        if (int.TryParse(goalItem, NumberStyles.Integer, CultureInfo.InvariantCulture, out id)) return true;
        Log.Error("Goal item " + goalItem + " is not a valid integer.");
        return false;
    }
}
