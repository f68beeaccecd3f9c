namespace Avatar.Views;

/// <summary>
/// The hero's avatar choice: a snapping strip of every owned card, then a locked cell for each zorode of the district
/// not owned yet. The save button shows only for an owned zorode that is not already the avatar. Each rebuild clears
/// and saves the new-card marks of the owned cards.
/// </summary>
public class AvatarScreen : UIScreen
{
    public Image? _heroAvatar;
    public MScrollRect? _strip;
    public RectTransform? _cellsContainer;
    public MDrawer? _cellTemplate;
    public MButton_Click? _saveButton;
    public Color _currentAvatarBackgroundColor;
    public Color _availableAvatarBackgroundColor;
    public Color _availableAvatarColor = Color.white;
    public Color _availableAvatarLockBackgroundColor;
    public Color _availableAvatarLockBackColor;
    public Color _availableAvatarLockIconColor;
    public Color _lockedAvatarBackgroundColor;
    public Color _lockedAvatarColor;
    public Color _lockedAvatarLockBackgroundColor;
    public Color _lockedAvatarLockBackColor;
    public Color _lockedAvatarLockIconColor;

    public readonly List<MDrawer> cells = new();
    public readonly Dictionary<int, int> indexToZorode = new();
    public MDrawer? previousCell;
    public int previousZorodeId;

    /// <summary>Set when the hero model was replaced while the screen was hidden: the next showing rebuilds.</summary>
    public bool rebuildPending;

    private IHeroStorage? _hero;
    private IZorodesStorage? _zorodes;
    private IZorodeVisualProvider? _visuals;
    private IZorodeBundleAggregator? _skins;
    private IZorodeTemplatesProvider? _templates;
    private IAvatarScreenController? _controller;
    private Action? _onModelUpdated;
    private int _drawVersion;

    private static readonly Color Transparent = new(0f, 0f, 0f, 0f);

    public void Setup(IHeroStorage? hero, IZorodesStorage? zorodes, IZorodeVisualProvider? visuals,
        IZorodeBundleAggregator? skins, IZorodeTemplatesProvider? templates, IAvatarScreenController? controller)
    {
        _controller = controller;
        _hero = hero;
        _zorodes = zorodes;
        _visuals = visuals;
        _skins = skins;
        _templates = templates;
    }

    /// <summary>Whether the rebuild that the last showing started has finished.</summary>
    public bool IsDrawn { get; private set; }

    public override void Init()
    {
        _saveButton?.OnClickSet(Save);
        if (_strip is not null)
        {
            _strip.OnValueChanged += HideSave;
            _strip.OnSnapped += i => OnZorodeCardSelected(i).Forget();
        }
        base.Init();
        _onModelUpdated = OnModelReplaced;
        if (_hero is not null) _hero.OnModelUpdated += _onModelUpdated;
    }

    // No base call: the strip opens without the open sound.
    public override void OnShow()
    {
        rebuildPending = false;
        ClearCells();
        DrawNextFrame(++_drawVersion).Forget();
    }

    protected override void OnDestroy()
    {
        if (_hero is not null && _onModelUpdated is not null) _hero.OnModelUpdated -= _onModelUpdated;
        base.OnDestroy();
    }

    /// <summary>A restored save rebuilds the strip at once only while it is on screen, so new marks are seen before they clear.</summary>
    private void OnModelReplaced()
    {
        if (rootIsActive) OnShow();
        else rebuildPending = true;
    }

    private void HideSave() => _saveButton?.gameObject.SetActive(false);

    public void Save()
    {
        HideSave();
        if (_strip is null || !indexToZorode.TryGetValue(_strip.GetSelectedIndex(), out var id)) return;
        SaveAvatar(id);
    }

    /// <summary>Asks for an owned zorode as the avatar; once stored, redraws the HUD and the profile and closes the screen.</summary>
    public void SaveAvatar(int id)
    {
        if (_controller?.ChooseAvatar(id) != true) return;
        GameUI.inst?.DrawAvatar();
        if (OverlayUI.Quiet?.profileScreen is { } profile) profile.Draw().Forget();
        Show(false);
    }

    /// <summary>Whether saving is offered for that zorode: owned and not the current avatar.</summary>
    public bool CanSave(int id) => _zorodes is not null && _hero is not null && id != _hero.HeroAvatar && _zorodes.HasZorodeCard(id);

    private void ClearCells()
    {
        foreach (var cell in cells)
            if (cell.IsAlive()) Destroy(cell.gameObject);
        cells.Clear();
        previousCell = null;
    }

    private async Task DrawNextFrame(int version)
    {
        IsDrawn = false;
        await GameTask.NextFrame();
        if (version != _drawVersion || !this.IsAlive()) return;
        // Closed before the rebuild began: the next showing rebuilds.
        if (!rootIsActive) return;
        try { await Draw(version); }
        catch (Exception ex) { Log.Exception(ex, "[AvatarScreen] Rebuild"); }
        if (version == _drawVersion) IsDrawn = true;
    }

    /// <summary>Rebuilds the strip: owned cells, then locked ones, then snaps to the current avatar.</summary>
    public async Task Draw(int version)
    {
        var running = 0;
        var current = 0;
        indexToZorode.Clear();
        var seen = new List<ZorodeCard>();
        var owned = _zorodes?.ZorodeCards.ToList() ?? new List<ZorodeCard>();
        foreach (var card in owned)
        {
            var cell = NewCell();
            if (cell is null) break;
            if (_hero is not null && _hero.HeroAvatar == card.ID) current = running;
            var icon = await Icon(card.ID);
            if (version != _drawVersion) return;
            FillOwned(cell, card.ID, card.isNew, icon);
            cells.Add(cell);
            indexToZorode[running] = card.ID;
            running++;
            if (card.isNew) seen.Add(card);
        }
        if (seen.Count > 0) _controller?.MarkSeen(seen);

        await GameTask.NextFrame();
        if (version != _drawVersion) return;
        RebuildLayout();
        var snapping = _strip?.snap ?? false;
        if (_strip is not null) _strip.snap = false;
        try
        {
            await OnZorodeCardSelected(current);
            await DrawUnavailableAvatars(running, version);
            if (version != _drawVersion) return;
            RebuildLayout();
            await GameTask.NextFrame();
            if (indexToZorode.ContainsKey(current))
            {
                await OnZorodeCardSelected(current);
                if (_strip is { } strip && strip.gameObject.activeInHierarchy) strip.SnapTo(current);
                await GameTask.Delay(1f);
            }
        }
        finally
        {
            if (_strip is not null) _strip.snap = snapping;
        }
    }

    /// <summary>A locked cell for every zorode of the district the player does not own yet, numbered from <paramref name="index"/>.</summary>
    public async Task DrawUnavailableAvatars(int index, int version)
    {
        if (_templates is null) return;
        foreach (var template in _templates.FriendlyAvailableZorodes())
        {
            if (_zorodes is not null && _zorodes.HasZorodeCard(template.zorodeID)) continue;
            var cell = NewCell();
            if (cell is null) return;
            var icon = await Icon(template.zorodeID);
            if (version != _drawVersion) return;
            cell.Init(
                new ImageData { sprite = icon, color = _lockedAvatarColor },
                new ImageData { color = _lockedAvatarBackgroundColor },
                new ImageData { color = _lockedAvatarLockBackgroundColor },
                new ImageData { color = _lockedAvatarLockBackColor },
                new ImageData { color = _lockedAvatarLockIconColor });
            cell.Draw();
            cells.Add(cell);
            indexToZorode[index++] = template.zorodeID;
        }
    }

    /// <summary>Shows the snapped cell's portrait and offers saving only for an owned zorode that is not the avatar.</summary>
    public async Task OnZorodeCardSelected(int index)
    {
        if (!indexToZorode.TryGetValue(index, out var id)) return;
        Sprite? sprite = null;
        if (_visuals is not null)
        {
            var visual = await _visuals.GetConcreteZorodeVisualData(id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            sprite = visual?.CardDrawerData.ZorodeSprite;
        }
        if (_heroAvatar.IsAlive()) _heroAvatar!.sprite = sprite;
        _saveButton?.gameObject.SetActive(CanSave(id));
        if (previousCell.IsAlive())
        {
            var card = _zorodes?.GetZorodeCard(previousZorodeId);
            RefillOwned(previousCell!, previousZorodeId, card?.isNew == true, null);
        }
        if (_zorodes?.HasZorodeCard(id) != true || index >= cells.Count) return;
        previousCell = cells[index];
        previousZorodeId = id;
        RefillOwned(previousCell, id, _zorodes.GetZorodeCard(id)?.isNew == true, sprite);
    }

    // Cells placed this frame get their positions now, so the strip can glide to one of them.
    private void RebuildLayout()
    {
        if (_cellsContainer is not null) LayoutRebuilder.ForceRebuildLayoutImmediate(_cellsContainer);
    }

    private MDrawer? NewCell()
    {
        if (_cellTemplate is null || _cellsContainer is null) return null;
        var cell = Instantiate(_cellTemplate, _cellsContainer);
        cell.transform.SetSiblingIndex(cells.Count);
        return cell;
    }

    private async Task<Sprite?> Icon(int zorodeId) =>
        _skins is null ? null : (await _skins.GetZorodeSkin(zorodeId, 0))?.Icon;

    private void FillOwned(MDrawer cell, int id, bool isNew, Sprite? icon)
    {
        cell.Init(OwnedData(id, isNew, icon));
        cell.Draw();
    }

    private void RefillOwned(MDrawer cell, int id, bool isNew, Sprite? icon)
    {
        var data = OwnedData(id, isNew, icon ?? (cell.imageArray.Count > 0 ? cell.imageArray[0].sprite : null));
        cell.Refresh(data);
    }

    private object?[] OwnedData(int id, bool isNew, Sprite? icon)
    {
        var isAvatar = _hero?.HeroAvatar == id;
        var badge = isNew && !isAvatar;
        return
        [
            new ImageData { sprite = icon, color = _availableAvatarColor },
            new ImageData { color = isAvatar ? _currentAvatarBackgroundColor : _availableAvatarBackgroundColor },
            new ImageData { color = badge ? _availableAvatarLockBackgroundColor : Transparent },
            new ImageData { color = badge ? _availableAvatarLockBackColor : Transparent },
            new ImageData { color = _availableAvatarLockIconColor },
        ];
    }
}
