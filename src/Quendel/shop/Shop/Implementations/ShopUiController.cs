using Zorodes.Engine;

namespace Shop.Implementations;

/// <summary>The shop screen's controller; until the shop screen exists it only tracks whether the shop is shown.</summary>
public sealed class ShopUiController
{
    public const string LimitsTimerKeyPrefix = "LimitsTimer_";

    private static readonly InstanceHolder<ShopUiController> _instance = new();

    public ShopUiController() => _instance.Set(this);

    public static ShopUiController? Instance => _instance.Value;

    public bool isVisible { get; private set; }

    public bool IsReady => true;

    public static string GetLimitsTimerKey(string id) => LimitsTimerKeyPrefix + id;

    /// <summary>Rebuilds the categories and offer cards; nothing to build yet.</summary>
    public void Initialize()
    {
    }

    public void Show()
    {
        isVisible = true;
        Log.Info("[ShopUiController] Shop shown");
    }

    public void Hide() => isVisible = false;
}
