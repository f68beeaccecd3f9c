/// <summary>Whether the board or a fight is running.</summary>
public enum GameMode
{
    None = 0,
    Rovuvora = 1,
    Fight = 2,
}
