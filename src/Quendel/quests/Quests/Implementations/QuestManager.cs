namespace Quests.Implementations;

/// <summary>
/// Runs the quest lines of the current district: quests start, queue when triggered, activate one at a time in line order
/// (at most three at once), complete when their goal is met and leave when their rewards are claimed.
/// </summary>
public sealed partial class QuestManager : MonoBehaviour
{
    public const float TimeToInitMapTiles = 30.0f;
    public const int MaxActiveQuests = 3;
    public const string DialogueTable = "QuestDialogue/";
    public const string MainDistrictMapId = "G";

    public static readonly List<string> questIdPriority = ["Q", "SQ", "BQ", "AQ"];

    private static readonly ServiceForward<QuestManager> _instance = new();

    public bool isInDialogue;
    private readonly List<Quest> _quests = new();
    // Quests whose claim waits for their end dialogue: their start dialogue no longer applies.
    private readonly HashSet<Quest> _claiming = new();
    private readonly CancellationTokenSource _lifetime = new();
    private bool _initPending;
    private IDisposable? _tick;
    private float _mapWait;
    private HeroBehaviour? _heroSubscribed;
    private GameUI? _uiSubscribed;

    private IQuestsStorage? _storage;
    private readonly Reactive.ReactiveProperty<int> _lines = new(0);
    private readonly Action<PlayerData.Interfaces.IPlayerDataStorage> _onStored;
    private IQuestDataProvider? _definitions;
    private QuestsUnlockController? _unlocks;
    private IQuestDialogueDataProvider? _dialogues;
    private IDistrictsStorage? _districts;
    private IDistrictsCompletedDataController? _completed;
    private IRewardController? _rewards;
    private ITutorialController? _tutorial;

    public static QuestManager? inst => _instance.ValueOrNull;

    public QuestManager() => _onStored = _ => LinesChanged();

    /// <summary>
    /// Moves on every change of the lines the HUD shows, a quest's progress written to the save included; the lines
    /// themselves are <see cref="ShownQuests"/>.
    /// </summary>
    public Reactive.IReadOnlyReactiveProperty<int> Lines => _lines;

    /// <summary>The active or completed quests no district has completed yet, in this manager's order.</summary>
    public List<Quest> ShownQuests()
    {
        var excluded = CompletedIds();
        return _quests.Where(q => q.state is EQuestState.Active or EQuestState.Completed && !excluded.Contains(q.Id)).ToList();
    }

    private void LinesChanged()
    {
        if (_linesHeld > 0) _linesMoved = true;
        else _lines.Value++;
    }

    private int _linesHeld;
    private bool _linesMoved;

    private static readonly ReadySignal<QuestManager> _started = new();

    /// <summary>The manager once the boot started it (its quests may still be loading).</summary>
    public static Task<QuestManager> WhenStarted(CancellationToken ct = default) => _started.WaitAsync(ct);

    public event Action<Quest>? QuestTriggered;
    /// <remarks>Heard on the bus as <see cref="QuestFinished"/>.</remarks>
    public event Action<Quest>? QuestCompleted
    {
        add => MEvent.Forward<QuestFinished, Quest>(value, static e => e.quest);
        remove => MEvent.Unforward<QuestFinished>(value);
    }
    public event Action<QuestsAreaDetails>? OnQuestStatusChanged;

    public IQuestsStorage? Storage => _storage;
    public IDistrictsStorage? Districts => _districts;
    public bool TutorialIsActive => _tutorial is { TutorialIsActive: true };
    public IReadOnlyList<Quest> Quests => _quests;
    public List<Quest> ActiveQuests => _quests.Where(static q => q.triggeredOrActive).ToList();
    public List<Quest> ActiveOrCompletedQuests => _quests.Where(static q => q.activeOrCompleted).ToList();
    public int ActiveQuestCount => _quests.Count(static q => q.activeOrCompleted);
    public int ActiveOnlyQuestCount => _quests.Count(static q => q.state == EQuestState.Active);
    public bool IsInDialogue => isInDialogue;

    /// <summary>The container's quest services; a manager without them keeps no quests.</summary>
    [Inject]
    public void Install(IQuestsStorage? storage, IQuestDataProvider? definitions, IQuestDialogueDataProvider? dialogues, IDistrictsStorage? districts,
        IDistrictsCompletedDataController? completed, IRewardController? rewards, ITutorialController? tutorial)
    {
        if (_storage is not null) _storage.OnDataChanged -= _onStored;
        _storage = storage;
        if (storage is not null) storage.OnDataChanged += _onStored;
        _definitions = definitions;
        _dialogues = dialogues;
        _districts = districts;
        _completed = completed;
        _rewards = rewards;
        if (_tutorial is not null) _tutorial.TutorialEnded -= OnTutorialEnded;
        _tutorial = tutorial;
        if (tutorial is not null) tutorial.TutorialEnded += OnTutorialEnded;
    }

    /// <summary>The quest table this manager runs; null before <see cref="Install"/>.</summary>
    public IQuestDataProvider? Definitions => _definitions;

    /// <summary>Unlocks the quests a started quest opens; a manager without it (tests) unlocks none.</summary>
    [Inject]
    public void InstallUnlocks(QuestsUnlockController unlocks) => _unlocks = unlocks;

    private int DistrictIndex => _districts?.DistrictIndex ?? 0;

    private List<string> CompletedIds() => _completed?.GetCompletedQuestsSum() ?? new List<string>();

    private bool IsCompleted(string id) => CompletedIds().Contains(id);

    /// <summary>Adds the manager to the board's root once, gives it the container's services and starts the district's quests.</summary>
    public static QuestManager StartOn(GameObject root, int districtIndex, DiContainer? container)
    {
        var manager = RootComponents.Attach<QuestManager>(root, container);
        if (container is null) Log.Warning("[QuestManager] Started without the container: no storage, tables or rewards");
        manager.Restart(districtIndex);
        return manager;
    }

    /// <summary>After load and after every district change: restart, then drop the quests of other districts.</summary>
    public void Restart(int districtIndex)
    {
        Init();
        WipeQuestsByMapId(districtIndex);
    }

    public void Init()
    {
        // A second start (a district change during the wait) replaces the first one's reload.
        _initPending = true;
        _mapWait = 0f;
        _tick ??= PlayerLoop.Register(PlayerLoopTiming.Update, Tick);
        _started.Set(this);
    }

    /// <summary>Each board frame: the start-up waits for the board, then for its tiles (at most 30 s).</summary>
    public void Tick()
    {
        if (!_initPending || MapBehaviour.inst is not { } map || _definitions is { IsBuilt: false }) return;
        if (!map.IsMapLoaded)
        {
            _mapWait += Time.unscaledDeltaTime;
            if (_mapWait < TimeToInitMapTiles) return;
            Log.Warning("[QuestManager]: Timeout waiting for map to load. Proceeding anyway.");
        }
        _initPending = false;
        LoadQuests();
        StartUp();
    }

    /// <summary>Rebuilds the live quests from the save and the definitions, starts them, then runs the start-up repairs.</summary>
    public void LoadQuests()
    {
        _quests.Clear();
        _claiming.Clear();
        LoadSavedQuests();
        var completed = CompletedIds();
        foreach (var definition in _definitions?.QuestInfos ?? Enumerable.Empty<QuestInfoData>())
        {
            if (_quests.Any(q => q.Id == definition.Id) || completed.Contains(definition.Id)) continue;
            if (!BelongsHere(definition)) continue;
            var quest = new Quest(this);
            if (!quest.Init(definition)) continue;
            AddQuest(quest);
        }
        foreach (var quest in _quests.ToList()) quest.Start();
        CheckQuestTriggers();
    }

    private void StartUp()
    {
        foreach (var (end, start) in VersionTransitions) StartVersionTransitionQuests(end, start);
        AutoStartVersionTransitionQuests();
        Activate130VerBossQuest();
        UnlockLockedByQuestUsers();
        UnlockDistrictChangeQuestsUsers();
    }

    // A ReachMap quest leads between districts and is kept everywhere; other quests only in their own district.
    private bool BelongsHere(QuestInfoData definition) =>
        definition.Goal.type == EEventTrackerType.ReachMap || !TryDistrictOfId(definition.Id, out var district) || district == DistrictIndex;

    /// <summary>The number between the first and the second "_" of a quest id.</summary>
    public static bool TryDistrictOfId(string id, out int district)
    {
        district = 0;
        var parts = id.Split('_');
        return parts.Length > 1 && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out district);
    }

    private void LoadSavedQuests()
    {
        if (_storage?.QuestsData is not { } records) return;
        var completed = CompletedIds();
        foreach (var record in records.ToList())
        {
            var definition = _definitions?.GetQuestInfo(record.Id);
            if (definition is null) continue;
            if (definition.Goal.type.GetTrackerDataType() is not { } dataType || record.GoalData?.GetType() != dataType) continue;
            if (completed.Contains(record.Id) || !BelongsHere(definition)) continue;
            var quest = new Quest(this);
            if (!quest.Init(definition)) continue;
            quest.LoadFromSaves(record);
            _quests.Add(quest);
        }
        LinesChanged();
        CheckQuestCompletion();
    }

    public void AddQuest(Quest quest)
    {
        _storage?.AddQuestData(new Models.QuestsModel.QuestData
        {
            Id = quest.Id,
            SerializedState = Quest.SerializeState(EQuestState.Started),
            TriggerData = quest.GetTriggerEventData(),
            GoalData = quest.GetGoalEventData(),
            SerializedActivationTime = quest.GetSerializedActivationTime(),
        });
        _quests.Add(quest);
    }

    public void RemoveQuest(Quest quest)
    {
        _quests.Remove(quest);
        var record = _storage?.Get(quest.Id);
        if (record is null) Log.Warning("Can't remove quest data: " + quest.Id);
        _storage?.RemoveQuestData(record);
    }

    public void ForceStartQuest(string id)
    {
        var definition = _definitions?.GetQuestInfo(id);
        if (definition is null)
        {
            Log.Error("Can't find quest info for id: " + id);
            return;
        }
        var quest = new Quest(this);
        if (!quest.Init(definition)) return;
        AddQuest(quest);
        quest.Start();
        quest.Activate();
        ShowQuestDialogue(definition, true, () => CheckQuestCompletion());
        LinesChanged();
    }

    public void OnQuestUpdated(Quest quest) => OnQuestUpdated(quest, null);

    /// <summary>
    /// A quest's step (<paramref name="step"/>, then its save and the completion check) writes the save several
    /// times; the HUD's lines move once, when the step ends.
    /// </summary>
    internal void OnQuestUpdated(Quest quest, Action? step)
    {
        _linesHeld++;
        try
        {
            step?.Invoke();
            _storage?.SaveSerializedQuestData(quest);
            LinesChanged();
            MEvent.Trigger(new PlayEvent_QuestReadyToComplete { questID = quest.Id, progress = quest.Progress });
            CheckQuestCompletion();
        }
        finally
        {
            if (--_linesHeld == 0 && _linesMoved)
            {
                _linesMoved = false;
                _lines.Value++;
            }
        }
    }

    public void OnQuestTriggered(Quest quest)
    {
        if (quest.state != EQuestState.Triggered) return;
        RaiseStatus("unlock", quest);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "[{0}] quest: {1} has been triggered! Is in dialogue: {2}", "QuestManager", quest.Id, isInDialogue));
        if (IsCompleted(quest.Id)) return;
        if (!CanActivateQuest())
        {
            Log.Info("[QuestManager]: return check quest completion since quest can't be activated!");
            SubscribeHeroStopped();
            return;
        }
        if (ActiveOnlyQuestCount > 2 || isInDialogue)
        {
            Log.Info("[QuestManager]: return check quest completion since active quests count >= 3 or is in dialogue!");
            return;
        }
        if (_quests.Count(static q => q.state == EQuestState.Triggered) == 1) AfterFrames(2, () => CheckQuestCompletion());
        QuestTriggered?.Invoke(quest);
    }

    /// <summary>Quests wait while the hero rolls or walks, a tutorial runs, a minigame is open or an unfought fight tile is underfoot.</summary>
    public bool CanActivateQuest()
    {
        var hero = Game.inst?.hero;
        if (hero is { state: EHeroState.ThrowingDice or EHeroState.Moving }) return false;
        if (TutorialIsActive) return false;
        var ui = GameUI.inst;
        if (ui is not null && ui.state == EGameUIState.Minigames)
        {
            if (_uiSubscribed is null)
            {
                _uiSubscribed = ui;
                ui.StateChanged += OnMinigameEnded;
            }
            return false;
        }
        return hero?.currentTile is not MapTile_Fight fight || fight.HasFought;
    }

    private void SubscribeHeroStopped()
    {
        var hero = Game.inst?.hero;
        if (hero is null || _heroSubscribed is not null) return;
        _heroSubscribed = hero;
        hero.OnHeroStopped += OnHeroStopped;
    }

    public void OnHeroStopped(MapTile? tile)
    {
        if (tile is MapTile_Fight { HasFought: false }) return;
        if (_quests.Count(static q => q.state == EQuestState.Triggered) == 1) AfterFrames(2, () => CheckQuestCompletion());
        if (_heroSubscribed is not null) _heroSubscribed.OnHeroStopped -= OnHeroStopped;
        _heroSubscribed = null;
    }

    private void OnMinigameEnded(EGameUIState newState)
    {
        if (newState == EGameUIState.Minigames) return;
        OnHeroStopped(Game.inst?.hero?.currentTile);
        if (_uiSubscribed is not null) _uiSubscribed.StateChanged -= OnMinigameEnded;
        _uiSubscribed = null;
    }

    // A step's own ending (a dialogue it hides, a window it closes) runs in the frames after the run ends.
    private void OnTutorialEnded() => AfterFrames(2, ResumeAfterTutorial);

    /// <summary>
    /// Acts on what came due while a tutorial held the quests back: triggers reached meanwhile queue their quests, and
    /// the queue moves on as soon as the hero may take a quest.
    /// </summary>
    public void ResumeAfterTutorial()
    {
        if (TutorialIsActive) return;
        var completed = CompletedIds();
        foreach (var quest in _quests.ToList())
            if (quest.state == EQuestState.Started && quest.triggerEvent is { } trigger && !completed.Contains(quest.Id)) quest.OnTriggerCallback(trigger);
        if (!CanActivateQuest())
        {
            SubscribeHeroStopped();
            return;
        }
        CheckQuestCompletion();
    }

    public void CheckQuestCompletion()
    {
        isInDialogue = false;
        if (TutorialIsActive) return;
        foreach (var quest in _quests)
        {
            if (quest.state != EQuestState.Active || quest.Progress < 1f) continue;
            MEvent.Trigger(new PlayEvent_QuestReadyToComplete { questID = quest.Id });
            OnQuestComplete(quest);
            RaiseStatus("complete", quest);
            return;
        }
        if (ActiveOnlyQuestCount <= 2 && _quests.Any(static q => q.state == EQuestState.Triggered))
        {
            var completed = CompletedIds();
            var next = SortedQuests(_quests).FirstOrDefault(q => q.state == EQuestState.Triggered && !completed.Contains(q.Id));
            if (next is null) return;
            next.Activate();
            Log.Info("QuestManager: quest: " + next.Id + " has been de-queued!");
            // The board may have moved past the goal before the quest came up, at any time of the session.
            TryUnlockActivatedQuest(next.Id);
            if (!_claiming.Contains(next) && _quests.Contains(next)) ShowQuestDialogue(next.info!, true, () => AfterQuestStartDialogue(next));
        }
        LinesChanged();
    }

    private void AfterQuestStartDialogue(Quest quest)
    {
        CheckQuestCompletion();
        MEvent.Trigger(new PlayEvent_QuestStarted { questID = quest.Id });
    }

    /// <summary>Main line first, then side, business and advanced; within a line by the id's digits read as one number.</summary>
    public static List<Quest> SortedQuests(IEnumerable<Quest> quests) =>
        quests.OrderBy(static q => LinePriority(q.Id)).ThenBy(static q => DigitsOf(q.Id)).ToList();

    public static int LinePriority(string id) => questIdPriority.IndexOf(new string(id.Where(char.IsLetter).ToArray()));

    public static long DigitsOf(string id)
    {
        var digits = new string(id.Where(char.IsAsciiDigit).ToArray());
        return digits.Length == 0 ? 0 : long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : long.MaxValue;
    }

    private void OnQuestComplete(Quest quest)
    {
        Log.Info("[QuestManager]: quest " + quest.Id + " has been completed!");
        quest.SetState(EQuestState.Completed);
        Log.Info("QuestManager: quest: " + quest.Id + " has been completed, yet to claim rewards!");
        LinesChanged();
        MEvent.Trigger(new QuestFinished(quest));
        AfterFrames(1, CheckQuestTriggers);
    }

    public void CheckQuestTriggers()
    {
        var completed = CompletedIds();
        foreach (var quest in _quests.ToList())
            if (quest.state == EQuestState.Started && !completed.Contains(quest.Id)) quest.Start();
    }

    /// <param name="shouldUnlockPossibleLockedQuests">Kept for the callers; every activation tests whether its goal is still in reach.</param>
    /// <summary>
    /// The claim of a goal card: a pay-and-complete goal first spends its amount through the payment service and is
    /// claimed only once paid; any other goal is claimed at once. Quests, achievements and daily tasks share it.
    /// </summary>
    public static async Task<bool> ClaimCard(ScreenWithRewardsData data)
    {
        if (data.eventType == EEventTrackerType.OwnANDPay && TryGoalItem(data.goalItem, out var item))
        {
            var price = CurrencyContainer.Currency(new Currency(item, data.goalValue));
            // The card's pay button shows the price and is the player's yes.
            if (!await Monetization.Implementations.PurchaseStrategy_GameCurrency.TrySpend(price, new CurrencyOpArgs(), data.Id,
                    Monetization.Implementations.SpendConsent.AlreadyAsked)) return false;
        }
        data.callback?.Invoke();
        return true;
    }

    /// <summary>The currency a pay-and-complete goal names; a number is never read as one.</summary>
    public static bool TryGoalItem(string? text, out EItemType item) =>
        Enum.TryParse(text, true, out item) && !int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);

    public void CompleteQuest(string questId, bool showRewards, bool shouldUnlockPossibleLockedQuests)
    {
        var quest = _quests.FirstOrDefault(q => q.Id == questId);
        if (quest is null)
        {
            Log.Error("[QuestManager]: Can't find quest with id: " + questId);
            return;
        }
        CompleteQuest(quest, showRewards, shouldUnlockPossibleLockedQuests);
    }

    /// <param name="shouldUnlockPossibleLockedQuests">Kept for the callers; every activation tests whether its goal is still in reach.</param>
    public void CompleteQuest(Quest quest, bool showRewards, bool shouldUnlockPossibleLockedQuests)
    {
        _claiming.Add(quest);
        ShowQuestDialogue(quest.info!, false, () => OnClaimRewards(quest, showRewards));
        LinesChanged();
    }

    private void OnClaimRewards(Quest quest, bool showRewards)
    {
        _claiming.Remove(quest);
        OnQuestComplete(quest);
        RemoveQuest(quest);
        MEvent.Trigger(new PlayEvent_QuestComplete { questID = quest.Id });
        var rewards = quest.info!.Rewards;
        // The rewards' popup follows the claim; the celebration lies over it.
        if (showRewards) Celebrations.CelebrationView.Expect(Celebrations.CelebrationKind.QuestClaimed);
        if (rewards.Count > 0 && _rewards is not null)
            _rewards.Claim(rewards, rewards.Select(_ => ClaimArgs(quest.Id)).ToList(), !showRewards);
        MEvent.Trigger(new PlayEvent_ClaimReward { sourceType = ERewardSourceType.Quest });
        quest.Deactivate();
        RaiseStatus("collect", quest);
        CheckQuestCompletion();
    }

    public static CurrencyOpArgs ClaimArgs(string questId) => new()
    {
        MechanicName = EMechanicName.Quest,
        MechanicDetail = questId.Length == 0 ? EMechanicDetail.Quest : questId[0] switch
        {
            'A' => EMechanicDetail.Advanced,
            'B' => EMechanicDetail.Business,
            'Q' => EMechanicDetail.Main,
            'S' => EMechanicDetail.Side,
            _ => EMechanicDetail.Quest,
        },
        ObjectName = questId,
    };

    /// <summary>The analytics detail of a quest's short description kind.</summary>
    public static EMechanicDetail MechanicDetailOf(QuestInfoData info)
    {
        if (info.QuestShortDescType == EQuestShortDescType.LocalizedText) return EMechanicDetail.Simple;
        var name = info.QuestShortDescType.ToString();
        if (Enum.TryParse<EMechanicDetail>(name, false, out var detail)) return detail;
        Log.Error(string.Format(CultureInfo.InvariantCulture, "[Economy] Failed to parse MechanicDetail from '{0}'", name));
        return EMechanicDetail.Error;
    }

    private void RaiseStatus(string status, Quest quest) =>
        OnQuestStatusChanged?.Invoke(new QuestsAreaDetails { Status = status, MechanicDetail = MechanicDetailOf(quest.info!), ObjectName = quest.Id });

    private void ShowQuestDialogue(QuestInfoData info, bool start, Action callback)
    {
        var id = start ? info.DialogueStart : info.DialogueEnd;
        if (!string.IsNullOrEmpty(id) && _dialogues?.GetDialogueInfo(id) is { } dialogue && TryOpenDialogue(dialogue, callback))
        {
            isInDialogue = true;
            return;
        }
        callback();
    }

    // Without an overlay (tests without a screen) the line goes on at once.
    private bool TryOpenDialogue(Dialogues.Models.DialogueInfo dialogue, Action onFinished)
    {
        if (OverlayUI.inst is not { } overlay) return false;
        OpenDialogueWhenFree(overlay, dialogue, onFinished, _lifetime.Token).Forget();
        return true;
    }

    // The hero choice (also while it waits for the consent to close) and the consent question come first: a dialogue
    // over them would hide what the player must answer.
    // So do the popups shown or due (a fight's end window) and a dialogue still playing (the tutorial's): the dialogue
    // follows them.
    private static async Task OpenDialogueWhenFree(OverlayUI overlay, Dialogues.Models.DialogueInfo dialogue, Action onFinished, CancellationToken ct)
    {
        try
        {
            bool Free() => !overlay.IsCharacterScreenShown && !overlay.IsCharacterChoicePending && ModalPopup.Implementations.ModalPopupController.Instance is not { IsShowing: true }
                && !UIStack.IsBusy(except: overlay.dialogueWindow) && !overlay.IsDialogueShown;
            // Checked again after the wait: another dialogue may have opened in the same frame.
            while (!Free()) await GameTask.WaitUntil(Free, ct);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        overlay.dialogueWindow.Open(new DialogueWindow.Data.DialogueWindowData
        {
            info = dialogue,
            onFinished = onFinished,
            dialogueTable = DialogueTable,
        });
    }

    private void AfterFrames(int frames, Action action) => GameTask.DelayFrame(frames, _lifetime.Token).Then(action).Forget();

    protected override void OnDestroy()
    {
        OnQuestStatusChanged = null;
        if (_storage is not null) _storage.OnDataChanged -= _onStored;
        if (_tutorial is not null) _tutorial.TutorialEnded -= OnTutorialEnded;
        _lifetime.Cancel();
        _tick?.Dispose();
        _tick = null;
        if (_heroSubscribed is not null) _heroSubscribed.OnHeroStopped -= OnHeroStopped;
        if (_uiSubscribed is not null) _uiSubscribed.StateChanged -= OnMinigameEnded;
        _started.ClearIf(this);
    }
}
