/*
 * Turns a target into placeholder data by asking the pass window's view for the matching rect on
 * each call and handing it to PlaceHolderAnchors. Nothing is cached here, so the answer follows
 * the rect the view reports at that moment.
 */
namespace ZorodePass.Implementations;

/// <summary>The pass window's anchors for the tutorial and its info tooltip; without a rect the screen centre stands in.</summary>
public sealed class ZorodePassPlaceHolderProvider(ZorodePassScreenView screenView) : IZorodePassPlaceHolderProvider
{
    public PlaceHolderData GetPlaceHolderData(ETarget target)
    {
        switch (target)
        {
            // A missing panel or a null rect fails the guard, so even a known target drops to the
            // default case and still gets an answer.
            case ETarget.ZorodePassRewardsLine when screenView.Panel?.GetRewardsLineRect() is { } rect:
                return PlaceHolderAnchors.FromRect(target, rect);
            case ETarget.ZorodePassProgress when screenView.Panel?.GetProgressRect() is { } rect:
                return PlaceHolderAnchors.FromRect(target, rect);
            case ETarget.ZorodePassQuestsTab when screenView.GetQuestsTabRect() is { } rect:
                return PlaceHolderAnchors.FromRect(target, rect);
            case ETarget.ZorodePassQuestsScreen when screenView.GetQuestsPanelRect() is { } rect:
                return PlaceHolderAnchors.AboveRect(target, rect);
            case ETarget.ZorodePassNewButton when screenView.GetNewTooltipButtonRect() is { } rect:
                return PlaceHolderAnchors.FromRect(target, rect);
            default:
                return PlaceHolderAnchors.ScreenCenter(target);
        }
    }
}
