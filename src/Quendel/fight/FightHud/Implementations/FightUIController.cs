/*
 * Runs the fight HUD from card selection into battle. Draw reuses or creates the single view,
 * fills it from the current FightManager and rebuilds the picker; a tap on a card and the
 * manager's OnZorodeTapped both end in SelectGangMember, which changes the manager's team and
 * redraws the numbers. StartFight closes the picker and hands over to the manager, and leaving the
 * fight's UI state hides the view until the next Draw. _drawnCards, the view's cardDrawers and the
 * tap handlers share one index, whereas _selected and _pulses are keyed by card ID.
 */
namespace FightHud.Implementations;

/// <summary>
/// The fight HUD's rules: which cards join the fight (in the collection's order, up to the team size), when Start and
/// Flee may be pressed, and the health and power each side shows.
/// </summary>
public sealed class FightUIController : IFightUIView, IDisposable
{
    public const string StartButtonId = "fight_button_start";
    public const string FleeButtonId = "fight_button_flee";
    public const string ZorodeButtonIdFormat = "fight_zorode_{0}";
    public const string StartKey = "Main/battle.start";
    public const string FleeKey = "Main/battle.flee";
    public const string FleeDialogKey = "Main/battle.flee.dialog";

    /// <summary>
    /// Length of shrinking and growing together; Pulse adds a rest of 0.15 seconds, so a full loop
    /// lasts 1.15.
    /// </summary>
    public const float PulseCycleSeconds = 1f;
    public const float PulseRange = 0.9f;

    private readonly IZorodesStorage? _cards;
    private readonly ItemVisuals.Interfaces.IZorodeVisualProvider? _visuals;
    private readonly Hero.Interfaces.IHeroStorage? _hero;
    /// <summary>
    /// Endless tweens by card ID. An entry must be killed when it is removed, or the tween would go
    /// on scaling the card.
    /// </summary>
    private readonly Dictionary<int, Tween> _pulses = new();
    private readonly Random _random = new();
    private readonly ModalPopupController? _modal;
    private readonly Localization.Interfaces.ILocalization? _localization;
    private readonly List<ZorodeCard> _drawnCards = new();
    private readonly HashSet<int> _selected = new();
    private FightUIView? _view;
    /// <summary>
    /// The manager whose OnZorodeTapped is subscribed, kept so that Draw can move the subscription
    /// and Dispose can end it.
    /// </summary>
    private FightManager? _listening;
    private GameUI? _gameUI;
    private readonly FightSpeed.Implementations.FightSpeedController? _speed;
    private readonly Superpunch.Implementations.SuperpunchHudController? _superpunch;

    /// <summary>
    /// Each dependency may be missing: without cards the picker is empty, without the modal a flee
    /// needs no confirmation, and without localization the raw keys are shown between # signs.
    /// </summary>
    [Inject]
    public FightUIController([InjectOptional] IZorodesStorage? cards, [InjectOptional] ModalPopupController? modal,
        [InjectOptional] Localization.Interfaces.ILocalization? localization,
        [InjectOptional] ItemVisuals.Interfaces.IZorodeVisualProvider? visuals = null, [InjectOptional] Hero.Interfaces.IHeroStorage? hero = null,
        [InjectOptional] FightSpeed.Implementations.FightSpeedController? speed = null,
        [InjectOptional] Superpunch.Implementations.SuperpunchHudController? superpunch = null)
    {
        _cards = cards;
        _modal = modal;
        _localization = localization;
        _visuals = visuals;
        _hero = hero;
        if (_hero is not null) _hero.OnModelUpdated += OnHeroModelUpdated;
        _speed = speed;
        _superpunch = superpunch;
    }

    /// <summary>The cards pulsing now: the unselected ones of the selection phase.</summary>
    public int PulsingCount => _pulses.Count;

    public FightSpeed.Implementations.FightSpeedController? Speed => _speed;

    public Superpunch.Implementations.SuperpunchHudController? Superpunch => _superpunch;

    public FightUIView? View => _view;

    /// <summary>The cards the picker shows, in the order drawn.</summary>
    public IReadOnlyList<ZorodeCard> DrawnCards => _drawnCards;

    /// <summary>
    /// Read anew by each method rather than stored, and null when no fight manager exists, in which
    /// case the callers do nothing.
    /// </summary>
    private static FightManager? Manager => FightManager.HasInstance ? FightManager.inst : null;

    /// <summary>
    /// Also serves as the redraw when the hero changes during selection, so it must cope with a
    /// view and a subscription that already exist.
    /// </summary>
    public void Draw()
    {
        var manager = Manager;
        if (manager is null) return;
        var view = _view ??= CreateView();
        view.gameObject.SetActive(true);
        // Built ahead while hidden, the HUD may have been laid out for a window of another size.
        view.FitPicker();
        view.startButton!.gameObject.SetActive(true);
        view.fleeButton!.gameObject.SetActive(true);
        view.winButton!.gameObject.SetActive(Game._config.IAmTester);
        view.loseButton!.gameObject.SetActive(Game._config.IAmTester);
        view.gangMemberDrawerContainterT!.gameObject.SetActive(true);
        view.startButton.RegisterAs(StartButtonId);
        // An empty team cannot start; SelectGangMember repeats this rule after each change and
        // StartFight checks it again.
        view.startButton.SetInteractable(manager.alliesCount > 0, true);
        view.fleeButton.RegisterAs(FleeButtonId);
        // Boss fights cannot be fled. Missing mob data compares as unequal, so the button then
        // stays usable.
        view.fleeButton.SetInteractable(manager.fightData?.mobData?.type != EFightType.Bossfight, true);
        view.heroAbilityContainer?.SetActive(false);
        view.enemyAbilityContainer?.SetActive(false);
        DrawAvatar().Forget();
        DrawEnemyPortrait(manager).Forget();
        DrawPower(manager);
        UpdateHealth(false);
        UpdateHealth(true);
        DrawGangMembers(manager);
        _speed?.HideAndRemoveListeners();
        _superpunch?.HideForSelection();
        // Subscribing twice to the same manager would run each tap twice, taking a card out and
        // putting it straight back.
        if (!ReferenceEquals(_listening, manager))
        {
            if (_listening is not null) _listening.OnZorodeTapped -= UpdateZorodeSelection;
            manager.OnZorodeTapped += UpdateZorodeSelection;
            _listening = manager;
        }
    }

    /// <summary>
    /// Builds the HUD hidden ahead of the first fight and draws one of the player's cards in its picker once, so the
    /// frame that opens the first fight only fills the HUD in; nothing of it shows until <see cref="Draw"/>.
    /// </summary>
    public IEnumerable<Action> Prepare()
    {
        // The steps come as separate actions for the caller to run in order; the second needs the
        // view that the first creates.
        yield return () =>
        {
            if (_view is not null) return;
            _view = CreateView();
            _view.gameObject.SetActive(false);
        };
        yield return () =>
        {
            // A HUD already on screen is left alone, since ClearCards would empty the picker in
            // use. Without owned cards there is nothing to draw.
            if (_view is not { } view || view.gameObject.activeSelf || _cards?.ZorodeCards is not { Count: > 0 } owned) return;
            // Without the portrait: the card is drawn for its code, and a leader not yet chosen has no picture.
            var visuals = view.visualProvider;
            view.visualProvider = null;
            // The finally block gives the provider back even if AddCard throws; otherwise later
            // cards would be drawn without it.
            try
            {
                view.AddCard(0, owned[0]);
                view.ClearCards();
            }
            finally { view.visualProvider = visuals; }
        };
    }

    /// <summary>
    /// Errors are logged here because the callers forget the task. The image is checked again after
    /// the await, as the view may have been destroyed meanwhile.
    /// </summary>
    private async Task DrawAvatar()
    {
        if (_visuals is null || _hero is null || _view?.heroProfileImage is not { } image) return;
        try
        {
            var visual = await _visuals.GetConcreteZorodeVisualData(_hero.HeroAvatar.ToString(CultureInfo.InvariantCulture));
            if (visual?.CardDrawerData.ZorodeSprite is { } sprite && image.IsAlive()) image.sprite = sprite;
        }
        catch (Exception e)
        {
            Log.Error("[FightUIController] Hero portrait failed: " + e.Message);
        }
    }

    /// <summary>
    /// Works like DrawAvatar, but asks MobManager for one sprite for the whole list of mobsters and
    /// keeps the old picture when there is none.
    /// </summary>
    private async Task DrawEnemyPortrait(FightManager manager)
    {
        if (_view?.enemyProfileImage is not { } image || manager.fightData?.mobData?.mobsters is not { Count: > 0 } mobsters) return;
        try
        {
            if (await MobManager.GetEnemyProfileSprite(mobsters) is { } sprite && image.IsAlive()) image.sprite = sprite;
        }
        catch (Exception e)
        {
            Log.Error("[FightUIController] Enemy portrait failed: " + e.Message);
        }
    }

    /// <summary>In the selection phase the whole HUD follows a hero change; in the battle only the portrait.</summary>
    public void OnHeroModelUpdated()
    {
        if (_view is null || !_view.gameObject.activeSelf) return;
        // StartFight hides the start button, so its active flag tells selection from battle. A
        // full Draw in battle would bring the picker back.
        if (_view.startButton is { } start && start.gameObject.activeSelf) Draw();
        else DrawAvatar().Forget();
    }

    /// <summary>
    /// Runs from Draw or Prepare, whichever comes first; both check _view, so the buttons and
    /// events are wired a single time.
    /// </summary>
    private FightUIView CreateView()
    {
        var view = FightUIView.Create();
        view.visualProvider = _visuals;
        // Stored so that Dispose unsubscribes from the very object subscribed here.
        _gameUI = GameUI.inst;
        if (_gameUI is not null) _gameUI.StateChanged += OnGameUIState;
        view.startButton!.OnClickSet(StartFight);
        view.fleeButton!.OnClickSet(() => ShowFleeDialog().Forget());
        view.winButton!.OnClickSet(() => Finish(EFightResult.Victory));
        view.loseButton!.OnClickSet(() => Finish(EFightResult.Defeat));
        view.startButton.SetText(Localize(StartKey));
        view.fleeButton.SetText(Localize(FleeKey));
        _speed?.SpeedButtons.AddRange(view.SpeedButtons);
        if (view.superpunchButton is not null && view.superpunchView is not null) _superpunch?.Attach(view.superpunchButton, view.superpunchView);
        return view;
    }

    private static void Finish(EFightResult result)
    {
        // The result is written first, so that it is already in the fight data when FinalizeFight
        // runs.
        if (Manager is not { fightData: { } data } manager) return;
        data.result = result;
        manager.FinalizeFight(0f);
    }

    private void DrawGangMembers(FightManager manager)
    {
        var view = _view!;
        StopPulses();
        view.ClearCards();
        _drawnCards.Clear();
        _selected.Clear();
        // The manager's placed cards, not the old selection, decide what is marked, so a redraw
        // keeps the team as it stands.
        var placed = manager.zorodeCards.Where(static c => !c.isEnemy).Select(static c => c.ID).ToHashSet();
        var owned = _cards?.ZorodeCards.ToList() ?? new List<ZorodeCard>();
        foreach (var card in ZorodeCard.SortZorodeCards(owned))
        {
            var button = view.AddCard(_drawnCards.Count, card);
            button.RegisterAs(string.Format(CultureInfo.InvariantCulture, ZorodeButtonIdFormat, card.ID));
            // A local per pass, so each handler keeps its own index; it is read before the card is
            // added and thus equals the card's position in _drawnCards.
            var index = _drawnCards.Count;
            button.OnClickSet(() => SelectGangMember(index));
            // The card and its selected mark must be in place before DrawSelection looks them up
            // by index.
            _drawnCards.Add(card);
            if (placed.Contains(card.ID)) _selected.Add(card.ID);
            DrawSelection(index);
        }
    }

    /// <summary>A tap on a card: takes it out of the fight, or puts it in while the team has room.</summary>
    public void SelectGangMember(int index)
    {
        var manager = Manager;
        if (manager is null || index < 0 || index >= _drawnCards.Count) return;
        var card = _drawnCards[index];
        // Remove returns true when the card was picked, so one call both tests and clears the
        // mark. With a team size of 3 and three allies, a tap on an unpicked card changes nothing;
        // once a picked card has been taken out, another may join.
        if (_selected.Remove(card.ID)) manager.RemoveAlly(card);
        else
        {
            if (manager.alliesCount >= manager.teamSize) return;
            manager.AddAlly(card);
            _selected.Add(card.ID);
        }
        DrawSelection(index);
        _view?.startButton?.SetInteractable(manager.alliesCount > 0, true);
        DrawPower(manager);
        UpdateHealth(false);
    }

    /// <summary>
    /// An index out of range counts as not selected.
    /// </summary>
    public bool IsSelected(int index) => index >= 0 && index < _drawnCards.Count && _selected.Contains(_drawnCards[index].ID);

    // A picked card shows its frame and stands still; the others pulse until picked, so a new player sees what to tap.
    private void DrawSelection(int index)
    {
        if (_view is null || index >= _view.cardDrawers.Count) return;
        var drawer = _view.cardDrawers[index];
        var selected = IsSelected(index);
        // ToggleSelected flips the state, so it is called only when the drawer disagrees with the
        // selection.
        if (drawer.IsSelected != selected) drawer.ToggleSelected();
        var id = _drawnCards[index].ID;
        if (selected)
        {
            // A killed pulse can leave the card part way between 0.9 and full size, so the scale
            // is set back to the picker's own.
            if (_pulses.Remove(id, out var pulse)) pulse.Kill();
            if (drawer.rootT is { } t) t.localScale = new System.Numerics.Vector3(_view.PickerLayout.CardScale, _view.PickerLayout.CardScale, 1f);
        }
        else if (!_pulses.ContainsKey(id) && drawer.rootT is { } root) _pulses[id] = Pulse(root, _view.PickerLayout.CardScale);
    }

    /// <summary>
    /// Builds an endless loop around the layout's scale: a card at 0.8 shrinks to 0.72 in 0.55
    /// seconds, grows back in 0.45 and then rests.
    /// </summary>
    private static Tween Pulse(Zorodes.Engine.Transform card, float scale)
    {
        var start = new System.Numerics.Vector3(scale, scale, 1f);
        return Tween.Sequence()
            .Append(card.TweenScale(start * PulseRange, PulseCycleSeconds * 0.55f).SetEase(Ease.OutQuad))
            .Append(card.TweenScale(start, PulseCycleSeconds * 0.45f).SetEase(Ease.OutQuad))
            .AppendInterval(0.15f)
            .SetLoops(-1)
            .SetTarget(card);
    }

    private void StopPulses()
    {
        foreach (var pulse in _pulses.Values) pulse.Kill();
        _pulses.Clear();
    }

    private void UpdateZorodeSelection(int id)
    {
        // FindIndex gives -1 for an ID that the picker does not hold, and the tap is then ignored.
        var index = _drawnCards.FindIndex(c => c.ID == id);
        if (index >= 0) SelectGangMember(index);
    }

    public void StartFight()
    {
        var manager = Manager;
        if (manager is null || manager.alliesCount < 1) return;
        var view = _view!;
        StopPulses();
        view.startButton!.gameObject.SetActive(false);
        view.fleeButton!.gameObject.SetActive(false);
        view.winButton!.gameObject.SetActive(Game._config.IAmTester);
        view.loseButton!.gameObject.SetActive(Game._config.IAmTester);
        view.ClearCards();
        view.gangMemberDrawerContainterT!.gameObject.SetActive(false);
        // The picker is emptied before the battle begins; the ability panels are switched on
        // afterwards, and DrawRandomFighter may switch one off again for a side that has nothing
        // to show.
        manager.StartFight();
        view.heroAbilityContainer?.SetActive(true);
        view.enemyAbilityContainer?.SetActive(true);
        var allies = manager.fightData?.allyData.Select(static a => a.Card).OfType<ZorodeCard>().ToList() ?? new List<ZorodeCard>();
        // Before the battle has filled its records the placed cards stand for the allies.
        if (allies.Count == 0) allies = manager.zorodeCards.Where(static c => !c.isEnemy).ToList();
        DrawRandomFighter(manager, allies, view.randomHeroIcon, view.randomHeroAbilityIcon, view.heroNameText, view.heroAbilityContainer).Forget();
        DrawRandomFighter(manager, manager.fightData?.mobData?.mobsters ?? new List<ZorodeCard>(), view.randomEnemyIcon,
            view.randomEnemyAbilityIcon, view.enemyNameText, view.enemyAbilityContainer).Forget();
        _speed?.SetUpSpeedButtons();
        _superpunch?.SetupSuperpunchButton().Forget();
    }

    /// <summary>One fighter of a side, picked at random, with one of its abilities; a side without abilities shows none.</summary>
    private async Task DrawRandomFighter(FightManager manager, List<ZorodeCard> side, Zorodes.Engine.UI.Image? icon, Zorodes.Engine.UI.Image? abilityIcon,
        Zorodes.Engine.UI.Text? nameText, Zorodes.Engine.GameObject? container)
    {
        if (side.Count == 0)
        {
            container?.SetActive(false);
            return;
        }
        // One random card feeds both the ability and the portrait, so the two belong to the same
        // fighter.
        var card = side[_random.Next(side.Count)];
        var abilities = manager.GetAbilities(card);
        // Without abilities the panel is hidden, yet the portrait below is still loaded.
        if (abilities.Count == 0) container?.SetActive(false);
        else
        {
            var ability = abilities[_random.Next(abilities.Count)];
            if (abilityIcon is not null && VornDB.inst?.GetAbilityVisual(ability.abilityType.ToString()) is { } visual)
            {
                abilityIcon.sprite = visual.sprite;
                abilityIcon.color = visual.color;
            }
            if (nameText is not null) nameText.text = ability.NameLocalized;
        }
        if (_visuals is null || icon is null) return;
        try
        {
            var zorode = await _visuals.GetConcreteZorodeVisualData(card.ID.ToString(CultureInfo.InvariantCulture));
            if (zorode?.CardDrawerData.ZorodeSprite is { } sprite && icon.IsAlive()) icon.sprite = sprite;
        }
        catch (Exception e)
        {
            Log.Error("[FightUIController] Fighter portrait failed: " + e.Message);
        }
    }

    /// <summary>Asks before fleeing; a flee counts as a defeat.</summary>
    public async Task ShowFleeDialog()
    {
        // The data is taken before the dialog opens, so the answer applies to the fight in which
        // flee was pressed.
        if (Manager is not { fightData: { } data }) return;
        var sure = _modal is null || await _modal.ShowModal(new ModalPopupParams { DescriptionKey = FleeDialogKey },
            EModalViewMode.HaveChoiceMode, EModalPopupSize.OnlyDescription);
        // The fight may have ended while the dialog was open, so the game mode is checked after
        // the await.
        if (!sure || Game.gameMode != GameMode.Fight) return;
        StopPulses();
        data.result = EFightResult.Defeat;
        FightEndController.Instance?.LeaveFight(data).Forget();
    }

    public void UpdateHealth(bool isEnemy)
    {
        var manager = Manager;
        if (manager is null || _view is null) return;
        var (health, start) = isEnemy ? (manager.enemyHealth, manager.startEnemyHealth) : (manager.allyHealth, manager.startAllyHealth);
        var bar = isEnemy ? _view.enemyHealthBar : _view.heroHealthBar;
        // A side that starts at 0 gets an empty bar instead of a division by zero; 150 of 200
        // fills 0.75 and reads "150 / 200".
        if (bar is not null) bar.fillAmount = start == 0 ? 0f : (float)health / start;
        var text = isEnemy ? _view.enemyHealthText : _view.heroHealthText;
        if (text is not null) text.text = health.ToString(CultureInfo.InvariantCulture) + " / " + start.ToString(CultureInfo.InvariantCulture);
    }

    private void DrawPower(FightManager manager)
    {
        if (_view?.heroPowerText is { } hero) hero.text = manager.allyEDPS.ToString(CultureInfo.InvariantCulture);
        if (_view?.enemyPowerText is { } enemy) enemy.text = manager.enemyEDPS.ToString(CultureInfo.InvariantCulture);
    }

    public void HideFightControls()
    {
        _speed?.HideAndRemoveListeners();
        _superpunch?.ForceHideSuperpunch();
        // The gauge's close shows the speed buttons again; after the fight they stay hidden.
        _speed?.HideSpeedButtons();
    }

    // The HUD leaves with the fight screen state.
    private void OnGameUIState(EGameUIState state)
    {
        // The view is hidden, not destroyed, so the next Draw reuses it with its buttons still
        // wired.
        if (state == EGameUIState.Fight || !_view.IsAlive()) return;
        StopPulses();
        _speed?.RemoveListeners();
        _view!.gameObject.SetActive(false);
    }

    /// <summary>
    /// A key without a translation stays visible, for example as #Main/battle.start#.
    /// </summary>
    private string Localize(string key) => _localization?.Get(key) ?? "#" + key + "#";

    /// <summary>
    /// Ends the subscriptions made in the constructor, CreateView and Draw, whose publishers could
    /// otherwise keep calling this controller, and then destroys the view it created.
    /// </summary>
    public void Dispose()
    {
        StopPulses();
        if (_hero is not null) _hero.OnModelUpdated -= OnHeroModelUpdated;
        if (_gameUI is not null) _gameUI.StateChanged -= OnGameUIState;
        if (_listening is not null) _listening.OnZorodeTapped -= UpdateZorodeSelection;
        if (_view.IsAlive()) EngineObject.Destroy(_view!.gameObject);
    }
}
