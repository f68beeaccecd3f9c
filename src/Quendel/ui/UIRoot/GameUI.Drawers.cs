/// <summary>The HUD's status drawers; each is its own component, and the HUD forwards to it.</summary>
public sealed partial class GameUI
{
    /// <summary>
    /// These drawers exist from construction on, while their views are assigned later. Energy and
    /// experience are not subscribed in SubscribeDrawers: the HUD's own callbacks call DrawEnergy
    /// and DrawExperience when those values change.
    /// </summary>
    public readonly HudEnergyDrawer energy = new();
    public readonly HudExperienceDrawer experience = new();
    public readonly HudPowerDrawer power = new();
    public readonly HudAuthorityDrawer authority = new();
    public readonly HudAvatarDrawer avatar = new();
    public readonly HudEventCountsDrawer eventCounts = new();
    /// <summary>The goods carried on this district, one drawer per kind.</summary>
    public readonly HudGoodsRow goodsRow = new();
    public readonly HudGangBadgeDrawer gangBadge = new();

    public const string PowerCaptionKey = HudPowerDrawer.PowerCaptionKey;

    /// <summary>
    /// The forwarding properties from here on store nothing themselves; a view assigned to one
    /// lands in the drawer that uses it.
    /// </summary>
    public GameObject? gangNotification { get => gangBadge.badge; set => gangBadge.badge = value; }

    public MProgressbar? experienceProgressbar { get => experience.experienceProgressbar; set => experience.experienceProgressbar = value; }
    public Text? levelText { get => experience.levelText; set => experience.levelText = value; }
    public Text? energyText { get => energy.energyText; set => energy.energyText = value; }
    public Text? energyTimerText { get => energy.energyTimerText; set => energy.energyTimerText = value; }
    public Text? authorityText { get => authority.authorityText; set => authority.authorityText = value; }
    public Text? powerText { get => power.powerText; set => power.powerText = value; }
    public Text? _goodText { get => eventCounts.goodText; set => eventCounts.goodText = value; }
    public Text? _badText { get => eventCounts.badText; set => eventCounts.badText = value; }
    public MButton_Click? profileButton { get => avatar.profileButton; set => avatar.profileButton = value; }
    public Image? profileImage { get => avatar.profileImage; set => avatar.profileImage = value; }
    public HeroSelectDrawer? avatarDrawer { get => avatar.avatarDrawer; set => avatar.avatarDrawer = value; }
    public GameObject? profilePremiumFade { get => avatar.profilePremiumFade; set => avatar.profilePremiumFade = value; }
    public Sprite? premiumProfileBackground { get => avatar.premiumProfileBackground; set => avatar.premiumProfileBackground = value; }
    public RectTransform? goodsDrawerContainerT { get => goodsRow.containerT; set => goodsRow.containerT = value; }

    /// <summary>Makes one goods drawer under the given container, hidden until drawn.</summary>
    public Func<RectTransform, MDrawer>? goodsDrawerPrefab { get => goodsRow.drawerPrefab; set => goodsRow.drawerPrefab = value; }

    public Dictionary<string, MDrawer> goodsDrawers => goodsRow.drawers;

    /// <summary>The quest lines' column and the line template; the lines in display order.</summary>
    public RectTransform? questDrawerContainer;
    public Func<RectTransform, Quests.Views.QuestDrawerView>? questDrawerViewPrefab;
    /// <summary>
    /// The line at index i belongs to the i-th shown quest. An entry can outlive its destroyed
    /// object, hence the IsAlive checks.
    /// </summary>
    public readonly List<Quests.Views.QuestDrawerView> questDrawers = new();
    /// <summary>
    /// Null until the quest manager exists and BindQuestLines has bound to it.
    /// </summary>
    private IDisposable? _questsSubscription;
    /// <summary>
    /// Ends a wait for the manager. It stays set until UnsubscribeDrawers, so it also tells that a
    /// binding was started.
    /// </summary>
    private CancellationTokenSource? _questsBinding;

    /// <summary>The formatter of timer texts; the game's time provider when one exists.</summary>
    public TimeManagement.Interfaces.ITimeProvider? TimeProvider { get => energy.TimeProvider; set => energy.TimeProvider = value; }

    /// <summary>
    /// The object the language handler was added to, kept so that unsubscribing reaches that same
    /// one even if the provider's instance has changed.
    /// </summary>
    private Localization.Interfaces.ILocalization? _languageSource;
    private Action? _onLanguageChanged;

    /// <summary>
    /// Null before a hero controller exists; Init then has no experience source to follow unless
    /// one was set beforehand.
    /// </summary>
    private static PlayerStats.Interfaces.IPlayerExperienceController? ExperienceFromHeroController() =>
        Hero.Implementations.HeroController.HasInstance ? PlayerStats.Implementations.PlayerExperienceController.Instance : null;

    public ExpInfo GetExpInfo() => HudExperienceDrawer.GetExpInfo(_experience);

    /// <summary>
    /// Energy is drawn along with it, so that its maximum is read afresh from the hero info after
    /// an experience change.
    /// </summary>
    public void DrawExperience()
    {
        experience.Draw(GetExpInfo());
        DrawEnergy();
    }

    /// <summary>
    /// Without an energy controller the amount is drawn as 0.
    /// </summary>
    public void DrawEnergy() => energy.Draw(_energy?.Energy ?? 0, Game.heroInfo.MaxEnergy);

    /// <summary>
    /// The parameter hides the field of the same name, so the drawer has to be reached through
    /// this.
    /// </summary>
    public void DrawEnergyTimer(int energy, int maxEnergy, int period, float regenTimer) => this.energy.DrawTimer(energy, maxEnergy, period, regenTimer);

    public void DrawPower() => power.Draw();

    public void DrawAuthority() => authority.Draw();

    public void DrawAvatar() => avatar.Draw();

    /// <summary>The new-area button follows the districts storage.</summary>
    public void DrawArea()
    {
        // Without the storage the button keeps the visibility it last had.
        if (_districts is null) return;
        ShowNewAreaButton(_districts.ReadyEnterNewDistinct);
        // The flag is held by the storage, not by this HUD, so a HUD initialised after the quest
        // led on still shows the button and announces the district.
        if (_districts.ReadyEnterNewDistinct) AnnounceNextDistrict();
    }

    public void DrawGameEvents() => eventCounts.Draw();

    /// <summary>One line per quest the manager shows, in its order; a line already there is redrawn in place.</summary>
    public void DrawQuests()
    {
        var manager = Quests.Implementations.QuestManager.inst;
        // Without a manager the existing lines are left alone, whereas a missing container or
        // template below keeps shown at 0 and so removes them all.
        if (manager is null) return;
        // Counts the lines placed so far, which is also the index of the next one; whatever lies
        // at or past it after the loop is surplus.
        var shown = 0;
        if (questDrawerContainer is not null && questDrawerViewPrefab is not null)
        {
            var texts = Quests.Implementations.QuestTriggerLocalizationController.HasInstance ? Quests.Implementations.QuestTriggerLocalizationController.Instance : null;
            foreach (var quest in manager.ShownQuests())
            {
                // A quest not set up yet draws nothing, so it gets a fresh line.
                var drawer = shown < questDrawers.Count && questDrawers[shown].IsAlive() && quest.IsInitialized ? questDrawers[shown] : null;
                if (drawer is null)
                {
                    drawer = questDrawerViewPrefab(questDrawerContainer);
                    if (shown < questDrawers.Count)
                    {
                        if (questDrawers[shown].IsAlive())
                        {
                            // The new line takes the old one's place before that is destroyed.
                            // With lines A, B and C at 0 to 2 and B replaced, the new one moves
                            // from 3 to 1, and C is back at 2 once B is gone.
                            drawer.transform.SetSiblingIndex(questDrawers[shown].transform.GetSiblingIndex());
                            EngineObject.DestroyImmediate(questDrawers[shown].gameObject);
                        }
                        questDrawers[shown] = drawer;
                    }
                    else questDrawers.Add(drawer);
                }
                // The texts go in before Draw so that the line can use them; they are null while
                // no localization controller exists.
                drawer.Setup(texts);
                drawer.Draw(quest);
                shown++;
            }
        }
        // Runs backwards so that RemoveAt doesn't shift the indexes still to come: with five lines
        // and two shown quests it removes 4, 3 and 2.
        for (var i = questDrawers.Count - 1; i >= shown; i--)
        {
            if (questDrawers[i].IsAlive()) EngineObject.DestroyImmediate(questDrawers[i].gameObject);
            questDrawers.RemoveAt(i);
        }
    }

    // The manager starts with the board, which may come after the HUD: the lines bind once it has.
    private async Task BindQuestLines(CancellationToken ct)
    {
        // Cancelling is the normal end of a wait when the HUD unsubscribes before the manager
        // starts, so that exception is swallowed.
        try
        {
            var manager = Quests.Implementations.QuestManager.inst ?? await Quests.Implementations.QuestManager.WhenStarted(ct);
            // The manager may arrive just as the HUD unsubscribes; binding then would leave a
            // subscription that nobody disposes.
            if (ct.IsCancellationRequested) return;
            _questsSubscription?.Dispose();
            _questsSubscription = manager.Lines.Bind(_ => DrawQuests());
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>The first line drawing that quest, or null.</summary>
    public Quests.Views.QuestDrawerView? FindQuestDrawer(string questId) => questDrawers.FirstOrDefault(d => d.IsAlive() && d.QuestId == questId);

    public void DrawGoods() => goodsRow.Draw();

    /// <summary>The landing point of the goods sale effect.</summary>
    public Vector2 GetGoodsContainerPosition() => goodsRow.ContainerPosition;

    public void CheckGangNotification() => gangBadge.Check();

    public void CheckGangNotification(IReadOnlyList<ZorodeCards.Models.ZorodeCard> cards) => gangBadge.Check(cards);

    public void CheckGangNotification(ZorodeCards.Models.ZorodeCard card) => gangBadge.Check(card);

    public void ShowGangNotification(bool show) => gangBadge.Show(show);

    /// <summary>The HUD shows no profile badge of its own; the check keeps the achievement answer current.</summary>
    public void CheckProfileNotification() => Achievements.Implementations.AchievementManager.inst?.CheckAchievementsToClaim();

    public void ShowProfileNotification(bool show) { }

    public void DrawDailies() { }

    public void DrawDice(int dieA, int dieB, bool show) => diceUI?.Show(dieA, dieB, show);

    /// <summary>
    /// Each drawing reads its source anew, so this serves both Init, which calls it after
    /// subscribing, and a language change, which needs the texts written again.
    /// </summary>
    public void RedrawAll()
    {
        DrawAvatar();
        DrawEnergy();
        DrawPower();
        DrawAuthority();
        DrawExperience();
        DrawGameEvents();
        DrawQuests();
        DrawArea();
        DrawGoods();
    }

    /// <summary>Follows the status sources that exist now: the hero profile, authority, the cards, lap events, goods and the language.</summary>
    private void SubscribeDrawers()
    {
        // Reached through Subscribe, whose _subscribed flag allows one call until Dispose. The
        // language handler below relies on that, as a second call would add it twice.
        avatar.Subscribe();
        authority.Subscribe();
        power.Subscribe();
        eventCounts.Subscribe();
        goodsRow.Subscribe();
        gangBadge.Subscribe();
        // Both are null only when no binding exists and none is being waited for.
        if (_questsSubscription is null && _questsBinding is null)
        {
            _questsBinding = new CancellationTokenSource();
            BindQuestLines(_questsBinding.Token).Forget();
        }
        // Only a provider that exists now is followed; one created later is picked up at the next
        // subscription.
        _languageSource = LocalizationProvider.HasInstance ? LocalizationProvider.Instance : null;
        _onLanguageChanged ??= RedrawAll;
        if (_languageSource is not null) _languageSource.OnLanguageChange += _onLanguageChanged;
    }

    private void UnsubscribeDrawers()
    {
        avatar.Unsubscribe();
        authority.Unsubscribe();
        power.Unsubscribe();
        eventCounts.Unsubscribe();
        goodsRow.Unsubscribe();
        gangBadge.Unsubscribe();
        // Cancel has to come before Dispose, because a disposed source throws when cancelled and
        // the pending wait would go on.
        _questsBinding?.Cancel();
        _questsBinding?.Dispose();
        // Cleared together with the subscription, since SubscribeDrawers starts a new binding only
        // when both are null.
        _questsBinding = null;
        _questsSubscription?.Dispose();
        _questsSubscription = null;
        if (_languageSource is not null) _languageSource.OnLanguageChange -= _onLanguageChanged;
        _languageSource = null;
    }
}
