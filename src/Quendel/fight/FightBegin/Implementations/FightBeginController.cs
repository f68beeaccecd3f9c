using FightData = Fight.Implementations.FightData;

/// <summary>
/// Carries the player from the board into a fight: the start banner, the fight scene, the enemy leader's popup;
/// closing it plays the start dialogue (and a boss's presentation) before the HUD comes back.
/// </summary>
public sealed class FightBeginController : IFightBeginController, IInitializable, IDisposable
{
    public const string BeginTitleKey = "Main/title.enemy.encounter";
    public const string MediatorTitleKey = "Main/transition.fight.start";

    private readonly FightPopup? _fightPopup;
    private readonly Lazy<IRewardPopupDetails>? _resultPopupVisualProvider;
    private readonly Lazy<FightMediatorView>? _fightMediatorView;
    private readonly IDialogsController? _dialogs;
    private readonly CancellationTokenSource _lifetime = new();
    private readonly Action _hidePopup;
    private bool _subscribed;

    [Inject]
    public FightBeginController([InjectOptional] FightPopup? fightPopup, [InjectOptional] Lazy<IRewardPopupDetails>? resultPopupVisualProvider,
        [InjectOptional] Lazy<FightMediatorView>? fightMediatorView, [InjectOptional] IDialogsController? dialogs)
    {
        _fightPopup = fightPopup;
        _resultPopupVisualProvider = resultPopupVisualProvider;
        _fightMediatorView = fightMediatorView;
        _dialogs = dialogs;
        _hidePopup = HidePopup;
    }

    public event Action? OnTransitionEnded;

    /// <summary>The enemy leader the last transition presented.</summary>
    public ZorodeProfileData? LastProfile { get; private set; }

    /// <summary>
    /// The boss presentation played after a boss fight's start dialogue, with the gang's picture and the side the
    /// dialogue ended on; the boss presentation screen unless replaced.
    /// </summary>
    public Func<Sprite?, DialogueStep.ESide, Task>? BossPresentation { get; set; } =
        static (sprite, side) => Fight.Views.BossPresentationScreen.Current.ActivatePresentation(sprite, side);

    public void Initialize()
    {
        if (_fightPopup?.CloseButton is { } close) close.Clicked += _hidePopup;
        SubscribeWhenGameExists().Forget();
    }

    private async Task SubscribeWhenGameExists()
    {
        await Game.WhenCreated(_lifetime.Token);
        MEvent.Subscribe<FightIntroBegun>(this, e => InFightTransition(e.fight));
        _subscribed = true;
    }

    public void InFightTransition(FightData fightData) => Transition(fightData).Forget();

    private async Task Transition(FightData fightData)
    {
        _fightPopup?.CloseButton?.Hide();
        _fightPopup?.CloseEndButton?.Hide();
        var gang = fightData.mobData;
        if (gang?.mobsters is not { Count: > 0 } mobsters)
        {
            // Without a gang there is nothing to fight: the board comes back whole instead of waiting in the intro.
            Log.Error("No mobsters in mob data, fight type: " + (gang?.type ?? EFightType.None));
            Game.inst?.RestoreBoardAfterFight();
            return;
        }
        var enemyName = !string.IsNullOrEmpty(gang.enemyNameKey)
            ? ZorodeLocalization.Implementations.ZorodeLocalizationProvider.Instance?.GetName(gang.enemyNameKey) ?? gang.enemyName
            : gang.enemyName;
        var leader = mobsters.FirstOrDefault(static m => m.Rarity == ERarity.Boss) ?? mobsters[0];
        var profile = new ZorodeProfileData
        {
            name = enemyName,
            enemyId = leader.ID,
            power = gang.power,
            level = gang.avgLevel,
            eDPS = gang.eDPS,
            profileIcon = await ProfileSprite(mobsters),
        };
        LastProfile = profile;
        Log.Info($"[FightBeginController] Enemy leader {profile.enemyId} of {mobsters.Count}");
        var details = _resultPopupVisualProvider?.Value;
        var popupData = details?.CreateRewardViewData(EColorPreset.Aggresive, BeginTitleKey, "") ?? new ResultViewData(BeginTitleKey, "", null);
        var bannerData = details?.CreateRewardViewData(EColorPreset.Aggresive, MediatorTitleKey, "") ?? new ResultViewData(MediatorTitleKey, "", null);
        if (_fightMediatorView?.Value is { } banner)
        {
            banner.SetFightMediatorState(EFightMediatorState.Begin);
            await banner.ShowAsync(bannerData);
        }
        Game.inst?.LoadFightScene();
        if (_fightPopup is null)
        {
            HidePopup();
            return;
        }
        await _fightPopup.Show(new FightBeginVisual(profile), popupData, false);
        _fightPopup.CloseButton?.Show();
    }

    private static async Task<Sprite?> ProfileSprite(List<ZorodeCards.Models.ZorodeCard> mobsters)
    {
        try
        {
            return await MobManager.GetEnemyProfileSprite(mobsters);
        }
        catch (Exception e)
        {
            Log.Error("[FightBeginController] Enemy picture failed: " + e.Message);
            return null;
        }
    }

    public void HidePopup() => Close().Forget();

    private async Task Close()
    {
        _fightPopup?.CloseButton?.Hide();
        if (_fightPopup is not null) await _fightPopup.Hide(EWindowEffectsMode.Default);
        var fightData = Game.inst?.CurrentFightData;
        var boss = fightData?.mobData?.type == EFightType.Bossfight;
        // A start dialogue id that names no dialogue counts as none, so the HUD never waits for a window that can't open.
        var dialogue = string.IsNullOrEmpty(fightData?.dialogueStart) ? null : _dialogs?.GetDialogueInfo(fightData!.dialogueStart);
        if (dialogue is null || OverlayUI.inst is not { } overlay)
        {
            if (boss) await BossStage(fightData!, null);
            GameUI.inst?.EnableRootCanvas();
            OnTransitionEnded?.Invoke();
            return;
        }
        overlay.dialogueWindow.Open(new DialogueWindowData
        {
            info = dialogue,
            onFinished = () => AfterDialogue(fightData!, boss, dialogue).Forget(),
        });
        OnTransitionEnded?.Invoke();
    }

    private async Task AfterDialogue(FightData fightData, bool boss, DialogueInfo dialogue)
    {
        if (boss) await BossStage(fightData, dialogue);
        GameUI.inst?.EnableRootCanvas();
    }

    private async Task BossStage(FightData fightData, DialogueInfo? dialogue)
    {
        if (BossPresentation is not { } present || fightData.mobData?.mobsters is not { } mobsters) return;
        // No dialogue, or one without lines, leaves the boss without a side: it enters from the middle.
        var side = dialogue?.steps.LastOrDefault()?.side ?? DialogueStep.ESide.None;
        try
        {
            await present(await ProfileSprite(mobsters), side);
        }
        catch (Exception e)
        {
            Log.Error("[FightBeginController] Boss presentation failed: " + e.Message);
        }
    }

    public void Dispose()
    {
        _lifetime.Cancel();
        if (_fightPopup?.CloseButton is { } close) close.Clicked -= _hidePopup;
        if (_subscribed) MEvent.Unsubscribe<FightIntroBegun>(this);
    }
}
