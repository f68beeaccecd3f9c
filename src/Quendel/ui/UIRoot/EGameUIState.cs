/// <summary>What the HUD is showing.</summary>
public enum EGameUIState
{
    None = 0,
    Tile = 1,
    Rovuvora = 2,
    Home = 3,
    Fight = 4,
    Any = 5,
    Minigames = 6,
    Paused = 7,
}
