namespace SceneManagement.Implementations;

/// <summary>
/// The objects of the board and fight scenes the game root works on. Each joins when its scene is injected, so the
/// root is handed them instead of searching the scenes; one left out stays null and its boot step says so.
/// </summary>
public sealed class BoardScene
{
    public MapBehaviour? Map { get; set; }
    public HeroBehaviour? Hero { get; set; }
    public WorldManager? World { get; set; }
    public GameCamera? Camera { get; set; }
    public DiceSimulator? Dice { get; set; }
    public GlobalMapManager? GlobalMap { get; set; }
    public FightManager? Fight { get; set; }
}
