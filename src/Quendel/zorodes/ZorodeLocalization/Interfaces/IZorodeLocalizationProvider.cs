namespace ZorodeLocalization.Interfaces;

/// <summary>Localized names and descriptions of zorodes, bosses, hero characters and zorode classes.</summary>
public interface IZorodeLocalizationProvider : ILocalizationProvider
{
    string HintZorodeMergeLocalized { get; }

    string MaxLocalized { get; }

    string LevelUpLocalized { get; }

    string GetZorodeNameLocalizedByKey(string key);

    /// <summary>The hero's name for -1, a boss name above 999, else the zorode name.</summary>
    string GetZorodeNameLocalizedById(int id);

    string GetZorodeDescriptionLocalizedById(int id);

    string GetBossNameLocalizedById(int id);

    /// <summary>The text of "Characters/hero.name." followed by the id without sign.</summary>
    string GetHeroNameLocalizedById(int id);

    /// <summary>The text of "Characters/hero.desc." followed by the id without sign.</summary>
    string GetHeroDescLocalizedById(int id);

    string GetZorodeClassLocalized(EZorodeClass zorodeClass);

    string GetZorodeClassDescLocalized(EZorodeClass zorodeClass);
}
