/*
 * Sets up a small game for district-change tests, with real district, balance and authority
 * services and scripted doubles for assets and map loading. Property initializers run before the
 * constructor body, so the storages exist and are bound when the economy, game root and world
 * manager are wired to them. What happens is written to Journal in one shared order, while asset
 * checks, loads and popups go to the Calls list of Assets. Tests steer the outcome through
 * Missing, Fails, Rubles and the hero's state.
 */
using Authority.Implementations;
using Decoration.Data;
using Districts.Implementations;
using Hero.Implementations;
using LegacySave.Implementations;
using MapAssets.Interfaces;
using Monetization.Data;
using Quendel.Tests.AppEntry;
using Quendel.Tests.Economy;
using World.Implementations;
using World.Interfaces;
using Zorodes.Engine;

namespace Quendel.Tests.DistrictChange;

/// <summary>A game root in district 0 with real district storages, balances, authority, three district worlds and a hero.</summary>
internal sealed class DistrictChangeFixture
{
    public DistrictChangeFixture()
    {
        // The bus must be bound before the subscription on the next line, and the economy before
        // the ruble listener.
        TestServices.Bind(new GameObject("bus").AddComponent<MEvent>());
        MEvent.Subscribe<PlayEvent_ReachMap>(this, e => Journal.Add("reach " + e.mapIndex));
        TestServices.Bind(new global::EconomyService(Balances, Districts, MapsBalance, null));
        global::Economy.OnRublesChange += d => Journal.Add($"rub {d.RublesCurrent} {d.MechanicName}/{d.MechanicDetail}");
        Districts.LockAllDistrictsExcept(0);

        Game = TestServices.Bind(new GameObject("Game").AddComponent<global::Game>());
        // One ScriptedAssets object plays both the loader and the popup, so its Calls list shows
        // in which order the two were used.
        Quendel.Tests.GameRoot.GameRootParts.Install(Game, triggers: Triggers, districts: Districts, mapsBalance: MapsBalance,
            mapAssetLoad: Assets, mapLoadPopup: Assets);
        // The district change reports on the root's controller, so listen once it is in place.
        global::Game.MapChangingBegun += () => Journal.Add("begun");
        global::Game.MapChanged += () => Journal.Add("changed");
        Hero = new GameObject("Hero").AddComponent<HeroBehaviour>();
        Game.hero = Hero;
        Worlds = TestServices.Bind(new GameObject("Worlds").AddComponent<WorldManager>());
        Worlds.mapLoader = Loader;
        // Passed as a function so that the world manager reads the index when it needs it and
        // follows a district change.
        Worlds.districtIndex = () => Districts.DistrictIndex;
        Game.worldManager = Worlds;
    }

    public global::Game Game { get; }
    public HeroBehaviour Hero { get; }
    public WorldManager Worlds { get; }
    public DistrictsStorage Districts { get; } = TestServices.Bind(new DistrictsStorage());
    public MapsBalanceStorage MapsBalance { get; } = TestServices.Bind(new MapsBalanceStorage());
    public AuthorityController Authority { get; } = TestServices.Bind(new AuthorityController());
    public FakeEconomyStorage Balances { get; } = new(new List<string>());
    public RecordingTriggers Triggers { get; } = new();
    public ScriptedAssets Assets { get; } = new();
    public SwitchableWorldLoader Loader { get; } = new();
    public List<string> Journal { get; } = new();

    /// <summary>
    /// Goes straight to the fake balance storage, past the economy service, so a test can set a
    /// starting amount without a purchase or reward.
    /// </summary>
    public int Rubles
    {
        get => Balances.Balances.Get(EItemType.RUB).amount;
        set => Balances.Balances.Set(new Currency(EItemType.RUB, value));
    }

    /// <summary>District assets the test marks as missing; every load and popup is noted.</summary>
    internal sealed class ScriptedAssets : IAddressablesMapLoadController, IMapLoadPopupController
    {
        /// <summary>
        /// Empty at first, so districts count as loaded until a test adds their index.
        /// </summary>
        public HashSet<int> Missing { get; } = new();
        public List<string> Calls { get; } = new();

        public Task CheckAndLoadStartAddressables() => Task.CompletedTask;
        public Task CheckAndLoadMissingsAddressables() => Task.CompletedTask;

        public bool IsMapLoaded(int districtIndex)
        {
            Calls.Add("loaded? " + districtIndex);
            return !Missing.Contains(districtIndex);
        }

        /// <summary>
        /// Only notes the call and completes at once. It does not take the district out of Missing,
        /// so a later check still answers false unless the test removes it.
        /// </summary>
        public Task LoadMap(int districtIndex, int previousDistrictIndex)
        {
            Calls.Add("load " + districtIndex);
            return Task.CompletedTask;
        }

        public void Show(int districtIndex) => Calls.Add("popup " + districtIndex);

        public void Hide() => Calls.Add("popup hidden");

        /// <summary>
        /// Subscribers are accepted and dropped, as this double never announces a loaded map.
        /// </summary>
        public event Action<int>? OnMapLoaded { add { } remove { } }
    }

    /// <summary>The code-built district maps, or no map at all once <see cref="Fails"/> is set.</summary>
    internal sealed class SwitchableWorldLoader : IWorldMapLoader
    {
        private readonly DistrictMapLoader _inner = new(new RandomColorPresetLibrary());

        /// <summary>
        /// Looked at on each load, so a test can switch it between two changes. Failure is a
        /// completed task with null, not an exception.
        /// </summary>
        public bool Fails { get; set; }

        public Task<GameObject?> LoadAsync(string key) => Fails ? Task.FromResult<GameObject?>(null) : _inner.LoadAsync(key);
    }
}
