/// <summary>Finishes every transition at once and leaves the screen as it is.</summary>
public sealed class UIContainerAnimatorDummy : UIContainerAnimatorBase
{
    public override void Show(ContainerAnimationArgs args) => args.Callback?.Invoke();

    public override void Hide(ContainerAnimationArgs args) => args.Callback?.Invoke();
}
