using Ads.Views;
using Zorodes.Engine;
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.Tasks;
using Zorodes.Platform.Ads;

namespace Ads.Cheats;

/// <summary>Taps a button of the multiplier offer or closes the ad once it is on screen, for checking the ad flow by eye and in screenshots.</summary>
public sealed class AdOfferCheats
{
    public const float WaitSeconds = 30f;

    private readonly Lazy<AdOfferRewardView> _view;
    private readonly IAdMediation _mediation;

    public AdOfferCheats(Lazy<AdOfferRewardView> view, IAdMediation mediation)
    {
        _view = view;
        _mediation = mediation;
    }

    /// <summary>Closes the ad on screen as soon as its Close button is offered (a rewarded ad then pays nothing), or once it was watched.</summary>
    public void Cmd_CloseAd(bool whenWatched = false) => CloseWhenOffered(whenWatched).Forget();

    /// <summary>button: ad, premium or cancel; waits up to 30 s of game time for it to be shown.</summary>
    public void Cmd_TapAdOffer(string button = "ad")
    {
        var view = _view.Value;
        Buttons.ObservedButton? Target() => button switch
        {
            "ad" => view.AdButton,
            "premium" => view.PremiumButton,
            "cancel" => view.CancelButton,
            _ => throw new ConsoleRefusedException($"'{button}' is not a button of the offer (ad, premium, cancel)"),
        };
        var target = Target();
        TapWhenShown(target).Forget();
    }

    private async Task CloseWhenOffered(bool whenWatched)
    {
        try
        {
            await GameTask.WaitUntil(() => _mediation.CurrentOverlay is { CanClose: true } ad && (!whenWatched || ad.IsCompleted), default, WaitSeconds);
            _mediation.CurrentOverlay!.Close();
        }
        catch (TimeoutException)
        {
            Log.Warning("[AdOfferCheats] No ad could be closed in time");
        }
    }

    private static async Task TapWhenShown(Buttons.ObservedButton? target)
    {
        try
        {
            await GameTask.WaitUntil(() => target is not null && target.gameObject.activeInHierarchy, default, WaitSeconds);
            target!.Click();
        }
        catch (TimeoutException)
        {
            Log.Warning("[AdOfferCheats] The offer's button was not shown in time");
        }
    }
}
