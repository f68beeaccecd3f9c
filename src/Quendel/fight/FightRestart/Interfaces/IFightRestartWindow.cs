namespace FightRestart.Interfaces;

/// <summary>The restart offer's window: the chances left, claim and close.</summary>
public interface IFightRestartWindow
{
    IObservable<Unit> OnClaimClicked { get; }

    IObservable<Unit> OnCloseClicked { get; }

    void Show(int availableAdvertisements, int totalAdvertisements, BannerImage bannerImage, ETileType tileType);

    void Hide();
}
