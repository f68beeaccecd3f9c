namespace DistrictArea.Views;

/// <summary>The districts window the HUD holds; it keeps the hero still while it is open.</summary>
public sealed class AreasWindow : UIWindow<AreasWindowData>
{
    public RectTransform? areasDrawersContainerT;
    public MDrawer? areaDrawerTemplate;
    public List<MDrawer> areaDrawers = new();

    // No open sound: the base is left out on purpose.
    public override void OnShow() => Game.inst?.hero?.PushState(EHeroState.ViewingCard);

    public override void OnHide()
    {
        if (Game.inst is { hero: { } hero } && hero.IsAlive()) hero.RollBackState();
        base.OnHide();
    }
}
