using PlaceHolders.Data;
using PlaceHolders.Interfaces;
using Tooltips.Enums;
using Zorodes.Engine.DI;
using Zorodes.Engine.UI;

namespace PlaceHolders.Implementations;

/// <summary>
/// Where the tooltips and tutorial steps point. The season pass window answers for its own targets; the HUD pass
/// button is anchored on the button itself; anything unknown falls back to the screen centre.
/// </summary>
public sealed class PlaceHolderDataProvider
{
    private static readonly InstanceHolder<PlaceHolderDataProvider> _instance = new();
    private readonly Lazy<IZorodePassPlaceHolderProvider>? _zorodePassPlaceHolderProvider;

    public PlaceHolderDataProvider([InjectOptional] Lazy<IZorodePassPlaceHolderProvider>? zorodePassPlaceHolderProvider = null)
    {
        _zorodePassPlaceHolderProvider = zorodePassPlaceHolderProvider;
        _instance.Set(this);
    }

    public static PlaceHolderDataProvider? Instance => _instance.Value;

    public static bool Exists => _instance.HasValue;

    public PlaceHolderData GetPlaceHolderData(ETarget target, string? placeId)
    {
        switch (target)
        {
            case ETarget.ZorodePassWelcome or ETarget.ZorodePassRewardsLine or ETarget.ZorodePassProgress or ETarget.ZorodePassQuestsTab
                or ETarget.ZorodePassQuestsScreen or ETarget.ZorodePassNewButton:
                if (Resolve() is { } pass) return pass.GetPlaceHolderData(target);
                break;
            case ETarget.ZorodePassButton:
                if (GameUI.inst is { zorodePassButton: { } button }) return PlaceHolderAnchors.FromRect(target, (RectTransform)button.transform);
                break;
        }
        return PlaceHolderAnchors.ScreenCenter(target);
    }

    private IZorodePassPlaceHolderProvider? Resolve()
    {
        try
        {
            return _zorodePassPlaceHolderProvider?.Value;
        }
        catch (Exception ex)
        {
            Zorodes.Engine.Log.Exception(ex, "[PlaceHolderDataProvider] The season pass anchors are not available");
            return null;
        }
    }
}
