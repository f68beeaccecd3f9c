/// <summary>Which frame time a progress routine advances by.</summary>
public enum DeltaTime
{
    Normal = 0,
    NormalSmooth = 1,
    Unscaled = 2,
}
