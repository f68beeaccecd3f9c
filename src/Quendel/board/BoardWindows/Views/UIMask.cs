namespace BoardWindows.Views;

/// <summary>Caches its image once the game runs; there is no editor, so the game always counts as playing.</summary>
public class UIMask : MonoBehaviour
{
    public Image? image;
    public bool didInit;

    public void Init()
    {
        if (didInit) return;
        image = GetComponent<Image>();
        didInit = true;
    }
}
