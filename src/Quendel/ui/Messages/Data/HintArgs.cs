namespace Messages.Data;

public sealed record HintArgs
{
    public bool enableBackground = true;

    /// <summary>Added to the hint screen's own gap between bubble and target.</summary>
    public float margin;
}
