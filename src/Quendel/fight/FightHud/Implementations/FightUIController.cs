using System.Globalization;
using Fight.Cheats;
using Fight.Data;
using Fight.Implementations;
using FightHud.Interfaces;
using FightHud.Views;
using Messages.Views;
using ModalPopup.Data;
using ModalPopup.Implementations;
using ZorodeCards.Interfaces;
using ZorodeCards.Models;
using Zorodes.Engine;
using Zorodes.Engine.DI;
using Zorodes.Engine.Tasks;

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

    private readonly IZorodesStorage? _cards;
    private readonly ModalPopupController? _modal;
    private readonly Localization.Interfaces.ILocalization? _localization;
    private readonly List<ZorodeCard> _drawnCards = new();
    private readonly HashSet<int> _selected = new();
    private FightUIView? _view;
    private FightManager? _listening;
    private GameUI? _gameUI;
    private readonly FightSpeed.Implementations.FightSpeedController? _speed;
    private readonly Superpunch.Implementations.SuperpunchHudController? _superpunch;

    [Inject]
    public FightUIController([InjectOptional] IZorodesStorage? cards, [InjectOptional] ModalPopupController? modal,
        [InjectOptional] Localization.Interfaces.ILocalization? localization,
        [InjectOptional] FightSpeed.Implementations.FightSpeedController? speed = null,
        [InjectOptional] Superpunch.Implementations.SuperpunchHudController? superpunch = null)
    {
        _cards = cards;
        _modal = modal;
        _localization = localization;
        _speed = speed;
        _superpunch = superpunch;
    }

    public FightSpeed.Implementations.FightSpeedController? Speed => _speed;

    public Superpunch.Implementations.SuperpunchHudController? Superpunch => _superpunch;

    public FightUIView? View => _view;

    /// <summary>The cards the picker shows, in the order drawn.</summary>
    public IReadOnlyList<ZorodeCard> DrawnCards => _drawnCards;

    private static FightManager? Manager => FightManager.HasInstance ? FightManager.inst : null;

    public void Draw()
    {
        var manager = Manager;
        if (manager is null) return;
        var view = _view ??= CreateView();
        view.gameObject.SetActive(true);
        view.startButton!.gameObject.SetActive(true);
        view.fleeButton!.gameObject.SetActive(true);
        view.winButton!.gameObject.SetActive(Game._config.IAmTester);
        view.loseButton!.gameObject.SetActive(Game._config.IAmTester);
        view.gangMemberDrawerContainterT!.gameObject.SetActive(true);
        view.startButton.RegisterAs(StartButtonId);
        view.startButton.SetInteractable(manager.alliesCount > 0, true);
        view.fleeButton.RegisterAs(FleeButtonId);
        view.fleeButton.SetInteractable(manager.fightData?.mobData?.type != EFightType.Bossfight, true);
        DrawPower(manager);
        UpdateHealth(false);
        UpdateHealth(true);
        DrawGangMembers(manager);
        _speed?.HideAndRemoveListeners();
        _superpunch?.HideForSelection();
        if (!ReferenceEquals(_listening, manager))
        {
            if (_listening is not null) _listening.OnZorodeTapped -= UpdateZorodeSelection;
            manager.OnZorodeTapped += UpdateZorodeSelection;
            _listening = manager;
        }
    }

    private FightUIView CreateView()
    {
        var view = FightUIView.Create();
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
        if (Manager is not { fightData: { } data } manager) return;
        data.result = result;
        manager.FinalizeFight(0f);
    }

    private void DrawGangMembers(FightManager manager)
    {
        var view = _view!;
        view.ClearCards();
        _drawnCards.Clear();
        _selected.Clear();
        var placed = manager.zorodeCards.Where(static c => !c.isEnemy).Select(static c => c.ID).ToHashSet();
        var owned = _cards?.ZorodeCards.ToList() ?? new List<ZorodeCard>();
        foreach (var card in ZorodeCard.SortZorodeCards(owned))
        {
            var button = view.AddCard(_drawnCards.Count, card.ID.ToString(CultureInfo.InvariantCulture) + "\n" + card.power.ToString(CultureInfo.InvariantCulture));
            button.RegisterAs(string.Format(CultureInfo.InvariantCulture, ZorodeButtonIdFormat, card.ID));
            var index = _drawnCards.Count;
            button.OnClickSet(() => SelectGangMember(index));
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

    public bool IsSelected(int index) => index >= 0 && index < _drawnCards.Count && _selected.Contains(_drawnCards[index].ID);

    private void DrawSelection(int index)
    {
        if (_view is null || index >= _view.gangMemberDrawerList.Count) return;
        var face = _view.gangMemberDrawerList[index].buttonFaceImage;
        if (face is not null) face.color = MessageViewFactory.PaletteColor(IsSelected(index) ? Zorodes.Engine.Assets.PaletteNames.Green : Zorodes.Engine.Assets.PaletteNames.Panel);
    }

    private void UpdateZorodeSelection(int id)
    {
        var index = _drawnCards.FindIndex(c => c.ID == id);
        if (index >= 0) SelectGangMember(index);
    }

    public void StartFight()
    {
        var manager = Manager;
        if (manager is null || manager.alliesCount < 1) return;
        var view = _view!;
        view.startButton!.gameObject.SetActive(false);
        view.fleeButton!.gameObject.SetActive(false);
        view.ClearCards();
        view.gangMemberDrawerContainterT!.gameObject.SetActive(false);
        manager.StartFight();
        _speed?.SetUpSpeedButtons();
        _superpunch?.SetupSuperpunchButton().Forget();
    }

    /// <summary>Asks before fleeing; a flee counts as a defeat.</summary>
    public async Task ShowFleeDialog()
    {
        if (Manager is not { fightData: { } data }) return;
        var sure = _modal is null || await _modal.ShowModal(new ModalPopupParams { DescriptionKey = FleeDialogKey },
            EModalViewMode.HaveChoiceMode, EModalPopupSize.OnlyDescription);
        if (!sure || Game.gameMode != GameMode.Fight) return;
        data.result = EFightResult.Defeat;
        FightEndController.Instance?.LeaveFight(data).Forget();
    }

    public void UpdateHealth(bool isEnemy)
    {
        var manager = Manager;
        if (manager is null || _view is null) return;
        var (health, start) = isEnemy ? (manager.enemyHealth, manager.startEnemyHealth) : (manager.allyHealth, manager.startAllyHealth);
        var bar = isEnemy ? _view.enemyHealthBar : _view.heroHealthBar;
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
        if (state == EGameUIState.Fight || !_view.IsAlive()) return;
        _speed?.RemoveListeners();
        _view!.gameObject.SetActive(false);
    }

    private string Localize(string key) => _localization?.Get(key) ?? "#" + key + "#";

    public void Dispose()
    {
        if (_gameUI is not null) _gameUI.StateChanged -= OnGameUIState;
        if (_listening is not null) _listening.OnZorodeTapped -= UpdateZorodeSelection;
        if (_view.IsAlive()) EngineObject.Destroy(_view!.gameObject);
    }
}
