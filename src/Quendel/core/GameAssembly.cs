/// <summary>Anchor for the game module; saved games name this assembly in their type tags.</summary>
public static class GameAssembly
{
    public const string Name = "Quendel";
}
