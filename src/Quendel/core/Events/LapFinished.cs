/// <summary>The hero went round the board once more.</summary>
public sealed class LapFinished : AppEvent
{
}
