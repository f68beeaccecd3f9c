namespace Analytics.Implementations;

/// <summary>Reads the services' keys from the content folder; a missing or broken file leaves them empty (logged, never the keys).</summary>
public sealed class AnalyticsSettingsProvider
{
    public AnalyticsSettingsProvider([Zorodes.Engine.DI.InjectOptional] string? path = null)
    {
        path ??= Path.Combine(Paths.ContentPath, "config", AnalyticsSettings.FileName);
        try
        {
            Settings = File.Exists(path) ? JsonConvert.DeserializeObject<AnalyticsSettings>(File.ReadAllText(path)) ?? new() : new();
            if (!File.Exists(path)) Log.Error($"[AnalyticsSettingsProvider] {AnalyticsSettings.FileName} not found; analytics keys are empty");
        }
        catch (Exception ex) when (ex is IOException or JsonException or UnauthorizedAccessException)
        {
            Log.Error($"[AnalyticsSettingsProvider] {AnalyticsSettings.FileName} is unreadable ({ex.GetType().Name}); analytics keys are empty");
            Settings = new AnalyticsSettings();
        }
    }

    public AnalyticsSettings Settings { get; }
}
