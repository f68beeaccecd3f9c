/*
 * Sets up a jail scene for the jail tests and gives them short ways to press, close and read it.
 * The constructor binds the services, stores the tile's record, joins jail, hero and HUD, and
 * keeps the HUD's normal dice action before the jail can replace it. A test then calls
 * Jail.OnStopBy, starts a throw with PressDice and finishes it with Jail.Land.
 */
using Authority.Implementations;
using DistrictTiles.Implementations;
using Hero.Implementations;
using Jail.Data;
using Quendel.Tests.Economy;
using Zorodes.Engine;

namespace Quendel.Tests.Jail;

/// <summary>A jail tile with scripted dice, the hero on it, the HUD root, balances, the jail controller and authority.</summary>
internal sealed class JailFixture
{
    public JailFixture(int rubles = 5000, int lapIncome = 10000)
    {
        TestServices.Bind(new GameObject("bus").AddComponent<MEvent>());
        MEvent.Subscribe<PlayEvent_EscapeJail>(this, e => Escapes.Add(e.attempts));

        TestServices.Bind(new global::EconomyService(Balances, null, null, null));
        Balances.Balances = CurrencyContainer.RUB(rubles);

        Tiles = TestServices.Bind(new DistrictCurrentTileDataStorage());
        Jail = new GameObject("J1").AddComponent<ScriptedDiceJail>();
        Jail.tileID = "J1";
        Jail.TileNumber = 1;
        Jail.storage = Tiles;
        // Sounds need the sound registry, which these tests do not load.
        Jail.jailedSoundRef = Jail.escapeSoundRef = Jail.failedSoundRef = null;
        // Stored under 1, the same as TileNumber, the key by which the record is later looked up.
        Tiles.SetTileData(1, Jail.CreateTileData());

        Hero = new GameObject("Hero").AddComponent<HeroBehaviour>();
        Hero.currentTile = Jail;
        Jail.hero = Hero;

        Hud = new GameObject("HUD").AddComponent<GameUI>();
        Hud.hero = Hero;
        TestServices.Bind(Hud);
        Hud.ResetThrowDiceAction();
        // Kept for comparison by reference: while the HUD holds another action, the jail has the
        // dice button.
        NormalThrow = Hud.ThrowDiceAction;
        OfferUiRoot.Install(Hud, Offers);

        // With the default income of 10000 the fine is 0.1 × 10000 = 1000, well above the minimum
        // of 100. From authority 50, paying leads to 47 and a double to 52.
        Data = new JailData { PenaltyPercent = 0.1f, LossOfAuthority = 3, GainOfAuthority = 2, MinReleasePrice = 100 };
        Controller = TestServices.Bind(new FixedIncomeJailController(new FakeJailDataProvider(Data)) { LapIncome = lapIncome });
        Authority = TestServices.Bind(new AuthorityController());
        Authority.SetAuthority(50);
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so Balances, Escapes and Offers can
    /// already be used there.
    /// </summary>
    public FakeEconomyStorage Balances { get; } = new(new List<string>());
    public DistrictCurrentTileDataStorage Tiles { get; }
    public ScriptedDiceJail Jail { get; }
    public HeroBehaviour Hero { get; }
    public GameUI Hud { get; }
    public Action? NormalThrow { get; }
    public JailData Data { get; }
    public FixedIncomeJailController Controller { get; }
    public AuthorityController Authority { get; }
    public List<int> Escapes { get; } = new();
    public RecordingNotEnoughPopup Offers { get; } = new();

    /// <summary>
    /// False both when there is no window yet and when its root is hidden.
    /// </summary>
    public bool WindowShown => Controller.Window is { rootIsActive: true };

    public int Rubles => Balances.Balances.Get(EItemType.RUB).amount;

    /// <summary>Closes the jail window when it is open, then presses the HUD dice button, as the player would.</summary>
    public void PressDice()
    {
        // To press with the window still open, a test has to invoke Hud.ThrowDiceAction itself.
        CloseWindow();
        Hud.ThrowDiceAction!.Invoke();
    }

    public void CloseWindow() => Controller.Window?.Show(false);
}
