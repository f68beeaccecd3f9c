namespace Profile.Views;

/// <summary>One tab page of the profile.</summary>
public abstract class ProfilePanel : MonoBehaviour
{
    public virtual void Show() => gameObject.SetActive(true);

    public virtual void Hide() => gameObject.SetActive(false);

    public abstract void Draw();
}
