/// <summary>
/// Adds no work of its own to the base container's transitions.
/// </summary>
public sealed class UIContainerBasic : UIContainer
{
    protected override void OnShow() { }

    protected override void OnHide() { }
}
