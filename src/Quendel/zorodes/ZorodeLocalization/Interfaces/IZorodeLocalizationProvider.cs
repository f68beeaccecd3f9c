using ZorodeTemplates.Data;

namespace ZorodeLocalization.Interfaces;

/// <summary>Localized names and descriptions of zorodes and hero characters.</summary>
public interface IZorodeLocalizationProvider
{
    /// <summary>The text of "Characters/hero.name." followed by the id without sign.</summary>
    string GetHeroNameLocalizedById(int id);

    /// <summary>The text of "Characters/hero.desc." followed by the id without sign.</summary>
    string GetHeroDescLocalizedById(int id);

    string GetZorodeNameLocalizedById(int id);

    string GetZorodeDescriptionLocalizedById(int id);

    string GetBossNameLocalizedById(int id);

    string GetZorodeClassLocalized(EZorodeClass zorodeClass);

    string GetZorodeClassDescLocalized(EZorodeClass zorodeClass);
}
