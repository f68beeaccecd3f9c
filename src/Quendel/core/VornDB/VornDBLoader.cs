using Newtonsoft.Json.Linq;
using Zorodes.Engine;
using EngineColor = Zorodes.Engine.Rendering.Color;

/// <summary>Reads the authored asset database from Content/config/VornDB.json; a bad file or entry is logged and skipped.</summary>
public static class VornDBLoader
{
    public const string FileName = "VornDB.json";

    public static VornDB LoadFromContent() => Load(Path.Combine(Paths.ContentPath, "config", FileName));

    public static VornDB Load(string path)
    {
        var db = new VornDB();
        try
        {
            if (!File.Exists(path))
            {
                Log.Error($"[VornDBLoader] No asset database at {path}");
                return db;
            }
            var root = JObject.Parse(File.ReadAllText(path));
            if (root["colors"] is not JObject colors) return db;
            foreach (var (name, token) in colors)
            {
                if (token?.Type == JTokenType.String && EngineColor.TryParseHex((string)token!, out var color))
                    db.colors.Add(new NamedValue<EngineColor>(name, color));
                else
                    Log.Warning($"[VornDBLoader] Colour '{name}' is not a #RRGGBB[AA] value; skipped");
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or Newtonsoft.Json.JsonException)
        {
            Log.Error($"[VornDBLoader] Can't read {path}: {ex.Message}");
        }
        return db;
    }
}
