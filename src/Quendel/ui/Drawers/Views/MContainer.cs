namespace Drawers.Views;

/// <summary>Two captions and an area where another view places its own drawers.</summary>
public class MContainer : MonoBehaviour
{
    public Text? primaryText;
    public Text? secondaryText;
    public RectTransform? containerT;
}
