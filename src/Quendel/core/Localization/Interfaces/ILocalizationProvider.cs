namespace Localization.Interfaces;

/// <summary>Marks a feature class that only turns its own keys into texts.</summary>
public interface ILocalizationProvider : IInitializable
{
}
