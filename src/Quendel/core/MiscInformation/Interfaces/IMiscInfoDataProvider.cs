namespace MiscInformation.Interfaces;

/// <summary>Typed reads of the Misc table's single values, after the data phase.</summary>
public interface IMiscInfoDataProvider : IDataInitializable
{
    /// <summary>The value converted to <typeparamref name="T"/>; a missing or unconvertible value logs and gives the default.</summary>
    T? GetValue<T>(EMiscType miscType);
}
