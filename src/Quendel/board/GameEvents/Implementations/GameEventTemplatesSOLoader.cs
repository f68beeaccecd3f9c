/*
 * Reads the template file and turns each entry into a GameEventSO instance of the class it names.
 * Load passes Parse to ConfigFile, and CreateTemplates then resolves kinds through KindsByName,
 * creates the objects and applies their settings. The manager calls both from Init when it has no
 * templates yet.
 */
using Zorodes.Engine.Reflection;

namespace GameEvents.Implementations;

/// <summary>Reads the event templates from the config folder and builds them; a bad entry is logged and skipped.</summary>
public static class GameEventTemplatesSOLoader
{
    public const string FileName = "GameEventTemplatesSO.json";
    private const string Tag = "[GameEventTemplatesSO]";
    private const string Without = "no event can fire";

    public static string DefaultFilePath => ConfigFile.PathOf(FileName);

    public static GameEventTemplatesSO Load() => Load(DefaultFilePath);

    public static GameEventTemplatesSO Load(string filePath) => ConfigFile.Read(filePath, Tag, Without, Parse);

    /// <summary>
    /// Null entries are removed here because CreateTemplates reads each entry without a null check.
    /// </summary>
    public static GameEventTemplatesSO Parse(string json) =>
        ConfigFile.Parse<GameEventTemplatesSO>(json, Tag, "templates", Without, config => config.templates.RemoveAll(t => t is null));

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
                // Settings go in before the name, so a "name" among them can't replace the entry's
                // own, by which rows find the template.
                if (entry.settings is not null) JsonConvert.PopulateObject(entry.settings.ToString(), template);
                template.name = entry.name ?? "";
                result.Add(template);
            }
            catch (Exception ex) when (ex is JsonException or MissingMethodException or System.Reflection.TargetInvocationException)
            {
                // Only JSON, missing constructor and throwing constructor errors skip the entry;
                // other exceptions leave the method.
                Log.Error($"{Tag} Template '{entry.name}' could not be built: {ex.Message}; skipped");
            }
        }
        return result;
    }

    // Only the classes the type index shows deriving from GameEventSO are loaded.
    internal static Dictionary<string, Type> KindsByName()
    {
        // Keys are bare class names, compared with case. Abstract classes and those without a
        // public parameterless constructor are left out, since Activator couldn't create them; of
        // two classes with the same name, TryAdd keeps the first.
        var kinds = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var type in TypeDefinitionIndex.For(typeof(GameEventSO).Assembly).Related(typeof(GameEventSO), out _))
            if (!type.IsAbstract && typeof(GameEventSO).IsAssignableFrom(type) && type.GetConstructor(Type.EmptyTypes) is not null)
                kinds.TryAdd(type.Name, type);
        return kinds;
    }
}
