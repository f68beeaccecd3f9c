using Zorodes.Engine;
using EngineColor = Zorodes.Engine.Rendering.Color;

/// <summary>
/// The studio's authored asset database, looked up by name; the game root registers the active one during pre-load.
/// Holds the palette colours for now.
/// </summary>
public class VornDB
{
    /// <summary>The active database; null until registered.</summary>
    public static VornDB? inst;

    public List<NamedValue<EngineColor>> colors = new();

    static VornDB()
    {
        // A fresh boot registers its database again.
        PlayerLoop.Resetting += () => inst = null;
    }

    public static EngineColor TEXT_GREEN => Color("text_green");
    public static EngineColor TEXT_RED => Color("text_red");

    /// <summary>The first registered database stays active; later ones are ignored.</summary>
    public static void TryInit(VornDB database) => inst ??= database;

    public static void Init() { }

    /// <summary>The first palette entry of that exact name, or magenta with an error.</summary>
    public static EngineColor Color(string name)
    {
        var list = inst?.colors;
        if (list is not null)
        {
            for (var i = 0; i < list.Count; i++)
                if (string.Equals(list[i].name, name, StringComparison.Ordinal)) return list[i].value;
        }
        Log.Error("Can't find color '" + name + "'");
        return EngineColor.magenta;
    }
}
