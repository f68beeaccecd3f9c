namespace BoardWindows.Views;

/// <summary>A window over the board that only freezes the hero while it is open.</summary>
public class GangWindow : UIWindow<WindowData>
{
    public override void OnShow()
    {
        Game.inst?.hero?.PushState(EHeroState.ViewingCard);
        base.OnShow();
    }
}
