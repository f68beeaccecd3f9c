namespace CaseMigration.Implementations;

/// <summary>
/// Once the game is ready, tells the player that the legacy cases became lootboxes and grants them: each stored case
/// gives its count of lootboxes. Only what was granted is cleared; an unknown case id stays stored and is logged.
/// </summary>
public sealed class CaseMigrationController : IInitializable, IDisposable
{
    public const string CommonCaseId = "Common_Case_1";
    public const string BigCaseId = "Big_Case_1";
    public const string SpecialCaseId = "Special_Case_1";
    public const string PopupDescriptionKey = "Items/case.migration";
    public const string PopupButtonKey = "Items/case.migration.ok";

    private static readonly Dictionary<string, string> LootboxOfCase = new(StringComparer.Ordinal)
    {
        ["Case"] = CommonCaseId, ["Big_case"] = BigCaseId, ["Special_case"] = SpecialCaseId,
    };

    private readonly IRewardController _rewards;
    private readonly Lazy<IModalPopupController>? _popups;
    private readonly ICaseStorage _storage;
    private readonly CancellationTokenSource _lifetime = new();

    public CaseMigrationController(IRewardController rewards, ICaseStorage storage, [InjectOptional] Lazy<IModalPopupController>? popups = null)
    {
        _rewards = rewards;
        _storage = storage;
        _popups = popups;
    }

    public void Initialize()
    {
        // It runs after Ready; a case command given at start waits for it.
        var migration = WaitAndMigrate();
        LateLoadRegistry.Register("case migration", migration);
        migration.Forget();
    }

    public void Dispose() => _lifetime.Cancel();

    public async Task Migrate()
    {
        if (_storage.CaseData.Count == 0) return;
        if (_popups?.Value is { } popups)
            await popups.ShowModal(new ModalPopupParams { DescriptionKey = PopupDescriptionKey, ConfirmationKey = PopupButtonKey },
                EModalViewMode.OnlyConfirmMode, EModalPopupSize.OnlyDescription);

        var ids = new List<string>();
        var args = new List<CurrencyOpArgs>();
        var kept = new List<CaseData>();
        foreach (var stored in _storage.CaseData)
        {
            if (stored.caseID is null || !LootboxOfCase.TryGetValue(stored.caseID, out var lootboxId))
            {
                Log.Error($"[CaseMigrationController] Unknown case '{stored.caseID}' ({stored.count}); it stays stored");
                kept.Add(stored);
                continue;
            }
            for (var i = 0; i < stored.count; i++)
            {
                ids.Add(lootboxId);
                args.Add(new CurrencyOpArgs { MechanicName = EMechanicName.CaseMigration, MechanicDetail = EMechanicDetail.Lootbox, ObjectName = lootboxId });
            }
        }
        if (ids.Count > 0) _rewards.Claim(ids, args);
        _storage.ClearCaseData();
        foreach (var stored in kept) _storage.AddCaseData(stored);
    }

    private async Task WaitAndMigrate()
    {
        try
        {
            await Game.WhenReady(_lifetime.Token);
            if (_storage.CaseData.Count > 0) await Migrate();
        }
        catch (OperationCanceledException) when (_lifetime.IsCancellationRequested)
        {
            // The game closed before it was ready.
        }
    }
}
