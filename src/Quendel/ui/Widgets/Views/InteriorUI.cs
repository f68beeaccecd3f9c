using Zorodes.Engine;

namespace Widgets.Views;

/// <summary>The home interior's UI root; it only publishes itself.</summary>
public class InteriorUI : MonoBehaviour
{
    private static readonly InstanceHolder<InteriorUI> _instance = new();

    public static InteriorUI? inst => _instance.Value;

    public void Init() => _instance.Set(this);
}
