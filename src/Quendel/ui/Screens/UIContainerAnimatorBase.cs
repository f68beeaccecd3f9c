/// <summary>Does the visual part of a container's transitions.</summary>
public abstract class UIContainerAnimatorBase : MonoBehaviour
{
    public UIContainer? Container;

    public virtual void Init(UIContainer container) => Container = container;

    public virtual void Show(ContainerAnimationArgs args) { }

    public virtual void Hide(ContainerAnimationArgs args) { }
}
