/// <summary>
/// Both hooks have empty bodies, so showing or hiding adds no work here.
/// </summary>
public sealed class UIContainerDummy : UIContainer
{
    protected override void OnShow() { }

    protected override void OnHide() { }
}
