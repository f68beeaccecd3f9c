/// <summary>
/// The legacy whole-game save. Its member names are the keys of the "data.json" body that the one-time migrations
/// read (for example <c>legacy[nameof(DataContainer.energy)]</c>). One default instance lives on as <c>Game.data</c>
/// and forwards the hero level, the first-session test, the district switch and the income adjustment.
/// Members typed as JSON hold records of features that read them only through their migrations.
/// </summary>
[Serializable]
public class DataContainer
{
    /// <summary>The form of the "date text" members: 2024-03-05 14:07:09Z.</summary>
    public const string DateTextFormat = "u";

    private static readonly string MinDateText = DateTime.MinValue.ToString(DateTextFormat, CultureInfo.InvariantCulture);

    public DateTime firstTimeOpenUTC = DateTime.MinValue;
    public UserSettings? userSettings;
    public Dictionary<string, int>? Inventory;
    public int heroCharacter;
    public string? heroName;
    public bool customName;
    public int heroAvatar;
    public int MinigameTicketsAdWatchedToday;
    public int gameEntersCount;
    public int energy;
    public float energyCarrySeconds;
    public int experience;
    public int authority;
    public int totalLaps;
    public Dictionary<int, int> totalRubsPerMap = new() { [0] = 0 };
    public Dictionary<int, int> lastBalancePerMap = new() { [0] = 0 };
    public Dictionary<int, int> lastAuthorityPerMap = new() { [0] = 0 };
    public int totalDiceRolls;
    public Dictionary<int, int>? heroTile;
    /// <summary>Owned zorode cards.</summary>
    public List<ZorodeCards.Models.ZorodeCard>? zorodeCards;
    /// <summary>District index to the zorode cards owned when it was first entered.</summary>
    public Dictionary<int, List<ZorodeCards.Models.ZorodeCard>> DistinctStartZorodeCards = new();
    public int mapIndex;
    public int lastUnlockedMap;
    public List<int> _unlockedDistincts = new() { 0 };
    /// <summary>Stored special offers (reward records).</summary>
    public JArray specialOffers = new();
    /// <summary>Season pass progress records.</summary>
    public JArray _battlePassSavingModels = new();
    public Dictionary<int, MapData> mapsSaveData = new();
    public string lastTimeOpen = NowText();
    public DateTime LastTicketClaimTime = Now();
    public string lastTimeFeedbackSent = MinDateText;
    public string lastFortuneWheelTime = MinDateText;
    public string lastNotificationTime = MinDateText;
    public int notificationsThisDay;
    /// <summary>Sent local notification records.</summary>
    public JArray notificationsSent = new();
    public CurrencyContainer currencies = CurrencyContainer.Zero;
    public List<ProductInfoSave> productPurchases = new() { new ProductInfoSave() };
    public Dictionary<EItemType, float> totalSpentPurchases = new();
    public bool isSpendsUpdated;
    public ReactiveList<CaseData> caseData = new();
    /// <summary>JSON text: an array indexed by district of {"map_id", "tiles"}.</summary>
    public string mapsData = "";
    public string eventsData = "";
    public string? defenceData;
    public string? homeInteriorData;
    public string zorodesData = "";
    public string questsData = "";
    public string achievementsData = "";
    public string dailiesData = "";
    public List<int> gangPreset = new();
    public List<string> completedQuests = new();
    public int bossfightPower = -1;
    public int homeEntersCount;
    public int nextMobPower = -1;
    public int lostFightsStreak;
    public string lastNotEnoughOffer = MinDateText;
    public int notEnoughOfferStreak;
    public string? cloudConfigName;
    public int cloudConfigVersion;
    public bool answeredCloudSaveDialog;
    public bool hasLeftReview;
    public bool hasThimblesOpened;
    public bool _isFirstEntrance = true;
    public bool _isStarterPackOferred;
    /// <summary>Shop item purchase records.</summary>
    public JArray _purchasedShopItemsSaves = new();
    public int DicesSpendLastSession;
    public int DicesErnedLastSession;
    public int lastSessionDices;
    public int LastSessionTickets;
    /// <summary>Ad target to its rewarded-ad permission record.</summary>
    public JObject AdPermissions = new();
    public DateTime LastAdWatchResetDate = DateTime.MinValue;
    /// <summary>Named countdowns of the time provider.</summary>
    public JObject? TimeEvents;
    /// <summary>The time-tracking model.</summary>
    public JObject PlayerTimeTrackingModel = new();
    public bool ReadyEnterNewDistinct;
    public bool ReadyToStartBossFight;
    public bool IsDailiesOpenedFirst;

    private static readonly Zorodes.Engine.DI.ServiceForward<LegacyDataService> _service = new(nameof(DataContainer));

    // A container with no game behind it (a test, a tool) answers alone, each step logged as missing once.
    [NonSerialized]
    private LegacyDataService? _bare;

    private LegacyDataService Service => _service.ValueOrNull ?? (_bare ??= new LegacyDataService(null, null, null, [], null, null, null));

    /// <summary>The hero's current level, asked of the hero controller each time.</summary>
    [JsonIgnore]
    public int heroLevel => Service.HeroLevel;

    /// <summary>True only while the GameEntersCount stat is exactly 1.</summary>
    [JsonIgnore]
    public bool isFirstGameSession => Service.IsFirstGameSession;

    /// <summary><see cref="lastTimeOpen"/> as a UTC date; the earliest date when it is not a date.</summary>
    [JsonIgnore]
    public DateTime LastTimeOpen =>
        DateTime.TryParseExact(lastTimeOpen, DateTextFormat, CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var time) ? time : DateTime.MinValue;

    /// <summary>The district the per-district controllers record into; null before the first switch.</summary>
    [JsonIgnore]
    public int? SubscribedDistrict => Service.SubscribedDistrict;

    /// <summary>Moves the per-district controllers from the current district to <paramref name="newIndex"/>.</summary>
    public void ChangeMap(int newIndex) => Service.ChangeMap(newIndex);

    /// <summary>The income after the authority multiplier and, on a double throw, doubled; each step truncates.</summary>
    public CurrencyContainer AdjustIncome(CurrencyContainer income) => Service.AdjustIncome(income);

    private static DateTime Now() => TimeManager.SystemUtcNow;

    private static string NowText() => Now().ToString(DateTextFormat, CultureInfo.InvariantCulture);
}
