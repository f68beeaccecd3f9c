namespace Zorodes.Engine.Assets;

/// <summary>Font ids the engine itself asks for.</summary>
public static class FontIds
{
    public const string Default = "default";
}
