/// <summary>Boot progress of the board game.</summary>
public enum LoadState
{
    None = 0,
    PreLoad = 1,
    Ready = 2,
}
