using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;
using Color = Zorodes.Engine.Rendering.Color;

namespace ResultPopups.Views;

/// <summary>Builds the persistent "ResultPopups" canvas with the shared router and its blackout.</summary>
public static class LootViewRouterBuilder
{
    public const string MediatorViewTransform = "ResultPopups";

    /// <summary>Below the popups' buttons and the modal popups, above every screen.</summary>
    public const int SortingOrder = 810;

    private static readonly Color Dim = new(0f, 0f, 0f, 0.7f);

    public static LootViewRouter Create()
    {
        var root = new GameObject(MediatorViewTransform, typeof(RectTransform));
        EngineObject.DontDestroyOnLoad(root);
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;

        var rect = UIFactory.Stretch(nameof(LootViewRouter), root.transform);
        // Wired switched off, so the router maps its finished list when it wakes.
        rect.gameObject.SetActive(false);
        var router = rect.gameObject.AddComponent<LootViewRouter>();
        var blackout = UIFactory.Stretch("Blackout", rect).gameObject.AddComponent<Image>();
        if (AssetCatalog.Instance.Sprites.TryGet(SpriteIds.White, out var white)) blackout.sprite = white;
        blackout.color = Dim;
        router._blackout = blackout;
        rect.gameObject.SetActive(true);
        return router;
    }
}
