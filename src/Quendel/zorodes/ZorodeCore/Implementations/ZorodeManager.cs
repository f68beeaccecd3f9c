namespace ZorodeCore.Implementations;

/// <summary>
/// The zorode services that need authored assets or a scene; for now the hero's skins: the list by character id,
/// the current one, and the hero's re-initialisation when the player picks another character.
/// </summary>
public sealed class ZorodeManager : MonoBehaviour
{
    public const int BotNameCount = 50;
    public const int HeroId = -1;

    private static readonly ServiceForward<ZorodeManager> _instance = new();

    /// <summary>One ability asset per ability type; fighters take copies of the ones their card has reached.</summary>
    public List<ZorodeAbilitySO> abilitiesSO = new();

    private readonly List<ZorodeSO?> _heroZorodeSOs = new();
    private readonly Action<int> _onHeroCharacterChanged;
    private IHeroStorage? _heroStorage;
    private IZorodeVisualProvider? _visuals;
    private IZorodeTemplatesProvider? _templates;
    private Lazy<IInitializableManager>? _tables;
    private Func<List<ZorodeSO?>> _loadHeroSkins = HeroZorodeSOsLoader.Load;
    private bool _subscribed;
    private readonly Reactive.ReactiveProperty<int> _gangPower = new(0);
    private readonly Action _onCardsChanged;
    private ZorodesStorage? _followedCards;
    private bool _followsUpgrades;

    public ZorodeManager()
    {
        _onCardsChanged = RefreshGangPower;
        _onHeroCharacterChanged = ChangeHeroZorode;
    }

    /// <summary>The running manager, set by <see cref="Init"/>.</summary>
    public static ZorodeManager? inst => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    private static readonly ReadySignal<ZorodeManager> _started = new();

    /// <summary>The manager once <see cref="Init"/> began (the hero skins may still be loading).</summary>
    public static Task<ZorodeManager> WhenStarted(CancellationToken ct = default) => _started.WaitAsync(ct);

    /// <summary>The hero's skins by character id; a bad authored entry is a null hole.</summary>
    public IReadOnlyList<ZorodeSO?> HeroZorodeSOs => _heroZorodeSOs;

    /// <summary>The skin of the hero's current character; empty until the character first changes.</summary>
    public ZorodeSO? CurrentHeroZorodeSO { get; private set; }

    [Inject]
    public void Install([InjectOptional] IHeroStorage? heroStorage, [InjectOptional] IZorodeVisualProvider? visuals = null,
        [InjectOptional] IZorodeTemplatesProvider? templates = null, [InjectOptional] Lazy<IInitializableManager>? tables = null)
    {
        _heroStorage = heroStorage;
        _visuals = visuals;
        _templates = templates;
        _tables = tables;
    }

    /// <summary>Every value <see cref="GetMaxPlayerEDPS"/> computes.</summary>
    public event Action<int>? MaxPlayerEDPSCalculated;

    /// <summary>
    /// The gang eDPS as a value to follow: recalculated when the owned cards change or a card levels up, from the
    /// moment someone first asks for it. Each recalculation is one <see cref="GetMaxPlayerEDPS"/>, so analytics hears
    /// it as before.
    /// </summary>
    public Reactive.IReadOnlyReactiveProperty<int> GangPower
    {
        get
        {
            Follow();
            return _gangPower;
        }
    }

    /// <summary>Calculates the gang eDPS again into <see cref="GangPower"/>.</summary>
    public void RefreshGangPower()
    {
        Follow();
        _gangPower.Value = GetMaxPlayerEDPS();
    }

    // The cards storage may come after the manager, or be replaced by a reload; the value follows the current one.
    private void Follow()
    {
        var cards = ZorodesStorage.Instance;
        if (!ReferenceEquals(cards, _followedCards))
        {
            if (_followedCards is not null) _followedCards.OnZorodeCardsChanged -= _onCardsChanged;
            _followedCards = cards;
            if (cards is not null) cards.OnZorodeCardsChanged += _onCardsChanged;
        }
        if (_followsUpgrades) return;
        _followsUpgrades = true;
        // A card's level-up announces itself on the bus before the card is stored again.
        MEvent.Subscribe<PlayEvent_UpgradeZorode>(this, _ => RefreshGangPower());
    }

    /// <summary>The gang power: the sum of the five most powerful owned cards.</summary>
    public static int GetMaxPlayerPower() => SaturatedSum(StrongestFive().Select(static c => c.power));

    /// <summary>The gang eDPS: the eDPS of the five most powerful owned cards (chosen by power, not eDPS).</summary>
    public int GetMaxPlayerEDPS()
    {
        var value = SaturatedSum(StrongestFive().Select(static c => c.eDPS));
        MaxPlayerEDPSCalculated?.Invoke(value);
        return value;
    }

    /// <summary>The eDPS of the saved gang preset; an id not owned adds nothing.</summary>
    public static int GetGangEDPS()
    {
        var storage = ZorodesStorage.Instance;
        if (storage is null || storage.GangPreset.Count == 0) return 0;
        return SaturatedSum(storage.GangPreset.Select(id => storage.GetZorodeCard(id)?.eDPS ?? 0));
    }

    /// <summary>One of the fifty enemy bot name keys, drawn uniformly.</summary>
    public string GetRandomBotNameKey() => RandomBotNameKey();

    /// <summary>The same draw for callers that run before the manager exists (gangs made during the data load).</summary>
    public static string RandomBotNameKey() => ZorodeLocalizationProvider.GetRandomBotNameKey(MRandom.Range(0, BotNameCount));

    /// <summary>The ability assets the card has reached at its level, in the template's order; a type without an asset is left out.</summary>
    public List<ZorodeAbilitySO> GetZorodeAbilities(ZorodeCard zorode)
    {
        var result = new List<ZorodeAbilitySO>();
        if (zorode?.ZorodeInfo is not { } template) return result;
        foreach (var type in template.GetAvailableAbilities(zorode.level))
        {
            foreach (var asset in abilitiesSO)
            {
                if (asset is null || asset.abilityType != type) continue;
                result.Add(asset);
                break;
            }
        }
        return result;
    }

    // A card's stats come from a remote table: a wild value caps the total instead of throwing in the HUD.
    private static int SaturatedSum(IEnumerable<int> values)
    {
        long sum = 0;
        foreach (var value in values) sum += value;
        return (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
    }

    private static IEnumerable<ZorodeCard> StrongestFive() =>
        (ZorodesStorage.Instance?.ZorodeCards ?? []).OrderByDescending(static c => c.power).Take(5);

    /// <summary>Tests hand in their own skin list instead of the config file.</summary>
    public void SetSkinSource(Func<List<ZorodeSO?>> load) => _loadHeroSkins = load;

    /// <summary>Publishes the manager, collects the hero skins and follows the hero character; safe to call twice.</summary>
    public async Task Init()
    {
        _started.Set(this);
        await CollectHeroZorodeSOs();
        if (!_subscribed && _heroStorage is not null)
        {
            _heroStorage.OnHeroCharacterChanged += _onHeroCharacterChanged;
            _subscribed = true;
        }
    }

    /// <summary>
    /// The hero template's skins through the skin cache, skin number i at index i; before the templates are read
    /// (the first start, ahead of the data load) the authored skin list stands in.
    /// </summary>
    public async Task CollectHeroZorodeSOs()
    {
        // Asking the templates before the tables are read would fix the unlocks on an empty table.
        var tablesRead = _tables?.Value.IsInitialized ?? true;
        if (tablesRead && _visuals is not null && _templates?.AllAvailableZorodes().TryGetValue(HeroId, out var hero) == true)
        {
            var skins = new List<ZorodeSO?>(hero!.ZorodeSkins.Count);
            for (var k = 0; k < hero!.ZorodeSkins.Count; k++) skins.Add(await _visuals.GetHeroSO(k));
            _heroZorodeSOs.Clear();
            _heroZorodeSOs.AddRange(skins);
            Log.Info($"[ZorodeManager] {skins.Count(static s => s is not null)} of {skins.Count} hero skins from the skin cache");
            return;
        }
        _heroZorodeSOs.Clear();
        _heroZorodeSOs.AddRange(_loadHeroSkins());
        HeroPortraitArt.RegisterAll(AssetCatalog.Instance, _heroZorodeSOs);
        if (_heroZorodeSOs.Count == 0) Log.Error("ZorodeManager: Hero template with ID -1 not found!");
    }

    /// <summary>The skin of a character id, or null outside the list.</summary>
    public ZorodeSO? GetHeroZorodeSO(int character) =>
        character >= 0 && character < _heroZorodeSOs.Count ? _heroZorodeSOs[character] : null;

    /// <summary>Takes the character's skin and rebuilds the hero's figure when the board hero is already there.</summary>
    public void ChangeHeroZorode(int skinNumber)
    {
        if (skinNumber < 0) return;
        var skin = GetHeroZorodeSO(skinNumber);
        if (skin is null) Log.Warning($"[ZorodeManager] Character {skinNumber} has no skin; the hero keeps the default look");
        CurrentHeroZorodeSO = skin;
        // During the data load the game root has no hero yet; its own load step initialises it.
        var hero = Game.inst?.hero;
        if (hero.IsAlive()) hero!.Init();
    }

    protected override void OnDestroy()
    {
        if (_subscribed && _heroStorage is not null) _heroStorage.OnHeroCharacterChanged -= _onHeroCharacterChanged;
        _subscribed = false;
        MaxPlayerEDPSCalculated = null;
        if (_followedCards is not null) _followedCards.OnZorodeCardsChanged -= _onCardsChanged;
        _followedCards = null;
        if (_followsUpgrades) MEvent.Unsubscribe<PlayEvent_UpgradeZorode>(this);
        _followsUpgrades = false;
        _started.ClearIf(this);
    }
}
