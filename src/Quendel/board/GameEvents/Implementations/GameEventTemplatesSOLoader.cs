using GameEvents.Data;
using Zorodes.Engine.Reflection;

namespace GameEvents.Implementations;

/// <summary>Reads the event templates from the config folder and builds them; a bad entry is logged and skipped.</summary>
public static class GameEventTemplatesSOLoader
{
    public const string FileName = "GameEventTemplatesSO.json";
    private const string Tag = "[GameEventTemplatesSO]";

    public static string DefaultFilePath => Path.Combine(Paths.ContentPath, "config", FileName);

    public static GameEventTemplatesSO Load() => Load(DefaultFilePath);

    public static GameEventTemplatesSO Load(string filePath)
    {
        try
        {
            return Parse(File.ReadAllText(filePath));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Tag} Could not read {filePath}: {ex.Message}; no event can fire");
            return new GameEventTemplatesSO();
        }
    }

    public static GameEventTemplatesSO Parse(string json)
    {
        try
        {
            var config = JsonConvert.DeserializeObject<GameEventTemplatesSO>(json);
            if (config is not null)
            {
                config.templates.RemoveAll(t => t is null);
                return config;
            }
            Log.Error($"{Tag} The file is empty; no event can fire");
        }
        catch (JsonException ex)
        {
            Log.Error($"{Tag} Bad templates: {ex.Message}; no event can fire");
        }
        return new GameEventTemplatesSO();
    }

    /// <summary>One template per entry whose kind is a known event class.</summary>
    public static List<GameEventSO> CreateTemplates(this GameEventTemplatesSO config)
    {
        var kinds = KindsByName();
        var result = new List<GameEventSO>();
        foreach (var entry in config.templates)
        {
            if (!kinds.TryGetValue(entry.kind ?? "", out var kind))
            {
                Log.Error($"{Tag} Template '{entry.name}' names an unknown kind '{entry.kind}'; skipped");
                continue;
            }
            try
            {
                var template = (GameEventSO)Activator.CreateInstance(kind)!;
                if (entry.settings is not null) JsonConvert.PopulateObject(entry.settings.ToString(), template);
                template.name = entry.name ?? "";
                result.Add(template);
            }
            catch (Exception ex) when (ex is JsonException or MissingMethodException or System.Reflection.TargetInvocationException)
            {
                Log.Error($"{Tag} Template '{entry.name}' could not be built: {ex.Message}; skipped");
            }
        }
        return result;
    }

    // Only the classes the type index shows deriving from GameEventSO are loaded.
    internal static Dictionary<string, Type> KindsByName()
    {
        var kinds = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var type in TypeDefinitionIndex.For(typeof(GameEventSO).Assembly).Related(typeof(GameEventSO), out _))
            if (!type.IsAbstract && typeof(GameEventSO).IsAssignableFrom(type) && type.GetConstructor(Type.EmptyTypes) is not null)
                kinds.TryAdd(type.Name, type);
        return kinds;
    }
}
