/// <summary>
/// Gives the number by which UIContainerAnimatorBasic picks its show or hide state name.
/// </summary>
public enum PivotType
{
    None = 0,
    Top = 1,
    Middle = 2,
    Bottom = 3,
}
