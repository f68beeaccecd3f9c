namespace SpecialOffers.Interfaces;

/// <summary>One special offer: creates it, opens its popup, takes it away and says whether its HUD icon hides.</summary>
public interface ISpecialOfferController
{
    ESpecialOfferType SpecialOfferType { get; }

    /// <summary>Creates the offer unless it is active, makes it purchasable and reports the change.</summary>
    void Add();

    /// <summary>Opens the offer's popup; <paramref name="stopTime"/> asks for game time to stand still while it is open.</summary>
    void Show(bool stopTime);

    void Confiscate();

    bool ShouldHideOffer();

    /// <summary>The controller's type after every change of its offer.</summary>
    IObservable<ESpecialOfferType> OnUpdated { get; }

    /// <summary>The HUD countdown as its clock moves; empty for an offer without one.</summary>
    Reactive.IReadOnlyReactiveProperty<string> Timer { get; }
}
