/*
 * Sets up the services that overlay tests share: a storage that tests can fill, an overlay with
 * fixed texts, and an economy service joining the two. Derived constructors run after this one, so
 * they can use Overlay and Storage straight away.
 */
using Localization.Implementations;
using Quendel.Tests.Economy;
using Quendel.Tests.Screens;

namespace Quendel.Tests.Overlay;

/// <summary>A real overlay on a 540 × 960 window, over fake balances and a fixed set of texts.</summary>
public abstract class OverlayFixture : ScreenFixture
{
    public static readonly Dictionary<string, string> Texts = new()
    {
        ["Main/game_error:WrongPassword"] = "Wrong password for {0}",
        ["Main/game_error:Store"] = "Store is down {0}",
        ["Main/hint_dice"] = "Roll the dice",
    };

    protected readonly List<string> Journal = new();

    protected OverlayFixture()
    {
        Storage = new FakeEconomyStorage(Journal);
        Overlay = TestServices.Bind(new OverlayUI(TestServices.Bind(new LocalizationProvider(Texts))));
        TestServices.Bind(new global::EconomyService(Storage, null, null, Overlay));
    }

    protected FakeEconomyStorage Storage { get; }

    protected OverlayUI Overlay { get; }

    /// <summary>
    /// Writes to the fake storage directly, past Economy.Add, so a test can arrange a balance
    /// without making a gain.
    /// </summary>
    protected void SetBalance(EItemType type, int amount) => Storage.Balances.Set(new Currency(type, amount));
}
