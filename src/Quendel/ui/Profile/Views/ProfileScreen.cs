/*
 * Shows the player's profile and takes edits of the name. Setup stores the services and subscribes
 * to the storages, Init wires the name field and the portrait button, and OnShow starts a redraw.
 * Draw fills the badge, name and premium page at once, then awaits the portrait and only
 * afterwards draws the statistics and achievements panels. The tab buttons lead to SelectTab,
 * which switches pages and recolours the tabs. OnDestroy undoes the subscriptions made by Setup.
 */
namespace Profile.Views;

/// <summary>
/// The player's identity and progress: the editable hero name, the avatar portrait that opens the avatar screen, the
/// new-avatar badge and three tabs (statistics, achievements, premium).
/// </summary>
public class ProfileScreen : UIScreen
{
    public const string PremiumNotReadyKey = "Main/premium.not_ready";
    /// <summary>Longer names would not fit the HUD and the fight banners.</summary>
    public const int NameCharacterLimit = 24;

    public Image? _profileImage;
    public Image? _profileBackground;
    public MButton_Click? _profileImageButton;
    public InputField? _nameInputField;
    public GameObject? _newAvatarNotificationIndicator;
    public ProfilePremiumPanel? _profilePremiumPanel;
    public ProfileStatisticsPanel? _profileStatisticsPanel;
    public ProfileAchievementsPanel? _profileAchievementsPanel;
    public MButton_Click? _openStatisticButton;
    public MButton_Click? _openPremiumButton;
    public MButton_Click? _openAchievementsButton;
    public Text? _achievementsText;
    public Text? _statisticsText;
    public Text? _premiumText;
    public Color _activePanelButtonColor = Color.white;
    public Color _inactivePanelButtonColor = Color.grey;
    public Color _activePanelTextColor = Color.black;
    public Color _inactivePanelTextColor = Color.white;
    public Color _backgroundPremiumColor = Color.white;

    /// <summary>
    /// Put back after a blank edit: the upper-cased name of the last Draw, or the last name the
    /// controller accepted since.
    /// </summary>
    public string _characterStartName = "";

    private IHeroStorage? _heroStorage;
    private IZorodesStorage? _zorodesStorage;
    private IZorodeVisualProvider? _visuals;
    private ILocalization? _localization;
    /// <summary>
    /// Asked on each tap of the premium tab, so the answer may change while the screen lives.
    /// </summary>
    private Func<bool> _premiumOpen = DefaultPremiumOpen;
    private Profile.Interfaces.IProfileScreenController? _controller;
    /// <summary>
    /// Both handlers are kept in fields because -= needs a delegate equal to the one given to +=; a
    /// new lambda in OnDestroy would detach nothing.
    /// </summary>
    private Action? _onModelUpdated;
    private Action? _onCardsChanged;

    /// <summary>The services and the set-up once after creation: tabs, and redraws on a replaced hero model and on card changes.</summary>
    public void Setup(IHeroStorage? heroStorage, IZorodesStorage? zorodesStorage, IZorodeVisualProvider? visuals,
        ILocalization? localization, Func<bool>? premiumOpen = null, Profile.Interfaces.IProfileScreenController? controller = null)
    {
        _controller = controller;
        _heroStorage = heroStorage;
        _zorodesStorage = zorodesStorage;
        _visuals = visuals;
        _localization = localization;
        // Null keeps the default check instead of clearing it.
        if (premiumOpen is not null) _premiumOpen = premiumOpen;
        // The button fields must be assigned before this point, since ?. silently skips a missing
        // button and leaves its tab without a handler.
        _openStatisticButton?.OnClickSet(OpenStatistics);
        _openAchievementsButton?.OnClickSet(OpenAchievements);
        _openPremiumButton?.OnClickSet(OpenPremium);
        _onModelUpdated ??= () => Draw().Forget();
        _onCardsChanged ??= UpdateNewAvatarNotificationIndicator;
        if (_heroStorage is not null) _heroStorage.OnModelUpdated += _onModelUpdated;
        if (_zorodesStorage is not null) _zorodesStorage.OnZorodeCardsChanged += _onCardsChanged;
    }

    public override void Init()
    {
        if (_nameInputField is not null)
        {
            _nameInputField.characterLimit = NameCharacterLimit;
            _nameInputField.onValidateInput = (_, _, c) => UpperChar(c);
            _nameInputField.onEndEdit.AddListener(OnNameEndEdit);
        }
        // The overlay is looked up on the tap, so it need not exist when Init runs; without it the
        // tap does nothing.
        _profileImageButton?.OnClickSet(() => OverlayUI.inst?.avatarScreen?.Show(true));
        base.Init();
    }

    // No base call: the profile opens without the open sound.
    public override void OnShow() => Draw().Forget();

    /// <summary>A full redraw; an edit in progress is discarded.</summary>
    public async Task Draw()
    {
        // Nothing up to the await depends on the avatar load, so these parts are up to date even
        // if that load fails.
        UpdateNewAvatarNotificationIndicator();
        if (_nameInputField is not null)
        {
            _nameInputField.text = DisplayName().ToUpper(CultureInfo.CurrentCulture);
            // Read back from the field, so a blank edit restores the text exactly as the field
            // held it.
            _characterStartName = _nameInputField.text;
        }
        DrawPremium();
        try
        {
            if (_visuals is not null && _heroStorage is not null)
            {
                // The screen can be destroyed during this await, so the image is checked before it
                // is touched and the screen itself before the panels are drawn.
                var visual = await _visuals.GetConcreteZorodeVisualData(_heroStorage.HeroAvatar.ToString(CultureInfo.InvariantCulture));
                if (_profileImage.IsAlive()) _profileImage!.sprite = visual?.CardDrawerData.ZorodeSprite;
            }
        }
        catch (Exception ex)
        {
            // A failed load keeps the previous portrait and ends the redraw, leaving the
            // statistics and achievements pages as last drawn.
            Log.Exception(ex, "[ProfileScreen] Avatar");
            return;
        }
        if (!this.IsAlive()) return;
        _profileStatisticsPanel?.Draw();
        _profileAchievementsPanel?.Draw();
    }

    public void DrawPremium()
    {
        if (_profileBackground is not null) _profileBackground.color = _backgroundPremiumColor;
        _profilePremiumPanel?.Draw();
    }

    public void UpdateNewAvatarNotificationIndicator()
    {
        // One card with isNew is enough to light the badge, so the scan stops there; with no
        // storage or no cards it is switched off.
        if (_newAvatarNotificationIndicator is null) return;
        var any = false;
        if (_zorodesStorage is not null)
            foreach (var card in _zorodesStorage.ZorodeCards)
                if (card.isNew) { any = true; break; }
        _newAvatarNotificationIndicator.SetActive(any);
    }

    /// <summary>A blank edit puts the last drawn name back; anything else is stored as the custom name.</summary>
    public void OnNameEndEdit(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            _nameInputField?.SetTextWithoutNotify(_characterStartName);
            return;
        }
        // Without a controller there is nowhere to store the name, so the restore text must not
        // move on either.
        if (_controller is null) return;
        // A pasted or scripted text obeys the field's limit too.
        if (text.Length > NameCharacterLimit)
        {
            // A 30-character text keeps its first 24, and the field is rewritten so that it shows
            // what is passed to Rename.
            text = text[..NameCharacterLimit];
            _nameInputField?.SetTextWithoutNotify(text);
        }
        // The restore text moves on only when Rename accepts, so a later blank edit never brings
        // back a refused name.
        if (!_controller.Rename(text)) return;
        _characterStartName = text;
    }

    /// <summary>A typed character as the current culture writes it in upper case.</summary>
    public static char UpperChar(char c)
    {
        var upper = c.ToString().ToUpper(CultureInfo.CurrentCulture);
        return upper.Length > 0 ? upper[0] : c;
    }

    public void OpenStatistics() => SelectTab(_profileStatisticsPanel, _openStatisticButton, _statisticsText);

    public void OpenAchievements() => SelectTab(_profileAchievementsPanel, _openAchievementsButton, _achievementsText);

    public void OpenPremium()
    {
        // The only gated tab: while it is closed the current page stays selected and a quick
        // message explains why.
        if (_premiumOpen())
        {
            SelectTab(_profilePremiumPanel, _openPremiumButton, _premiumText);
            return;
        }
        // Without a localization the key itself is shown, so the message is not empty.
        var text = _localization?.Get(PremiumNotReadyKey) ?? PremiumNotReadyKey;
        OverlayUI.inst?.ShowQuickMessage(new Overlay.Data.QuickMessageScreenArgs
        {
            text = text, type = Overlay.Data.QuickMessageType.Info, autoHide = true, buttonAction = () => { },
        });
    }

    protected override void OnDestroy()
    {
        // Otherwise the storages would go on holding, and calling, handlers of a destroyed screen.
        if (_heroStorage is not null && _onModelUpdated is not null) _heroStorage.OnModelUpdated -= _onModelUpdated;
        if (_zorodesStorage is not null && _onCardsChanged is not null) _zorodesStorage.OnZorodeCardsChanged -= _onCardsChanged;
        // Ends the panel's subscription to achievement changes; the panel's own OnDestroy calls
        // Dispose again, which then finds nothing left to release.
        _profileAchievementsPanel?.Dispose();
        base.OnDestroy();
    }

    private string DisplayName()
    {
        if (_heroStorage is null) return "";
        // The stored hero name counts only when it is marked as custom; otherwise the localized
        // default is shown.
        return _heroStorage.IsCustomName ? _heroStorage.HeroName : ZorodeInfoData.LocalizedName(-1);
    }

    /// <summary>
    /// Changes visibility and colours only; the page shows whatever the last Draw put there.
    /// </summary>
    private void SelectTab(ProfilePanel? panel, MButton_Click? button, Text? label)
    {
        ProfilePanel?[] panels = [_profileStatisticsPanel, _profileAchievementsPanel, _profilePremiumPanel];
        foreach (var p in panels)
        {
            if (p is null) continue;
            if (ReferenceEquals(p, panel)) p.Show();
            else p.Hide();
        }
        (MButton_Click? b, Text? t)[] tabs = [(_openStatisticButton, _statisticsText), (_openAchievementsButton, _achievementsText), (_openPremiumButton, _premiumText)];
        foreach (var (b, t) in tabs)
        {
            var active = ReferenceEquals(b, button);
            b?.SetBackgroundColor(active ? _activePanelButtonColor : _inactivePanelButtonColor);
            if (t is not null) t.color = active ? _activePanelTextColor : _inactivePanelTextColor;
        }
        _ = label;
    }

    /// <summary>
    /// Without a pack controller the tab is closed. With one, either the quest trigger or the
    /// distinct check opens it, provided the premium conditions hold; a missing data provider
    /// counts as conditions met.
    /// </summary>
    private static bool DefaultPremiumOpen()
    {
        var pack = PremiumPackController.HasInstance ? PremiumPackController.Instance : null;
        var open = pack is not null && (pack.IsQuestTriggerCompleted() || pack.IsAvailableByDistinct());
        var conditions = !PremiumDataProvider.HasInstance || PremiumDataProvider.Instance!.IsConditionsSatisfied();
        return open && conditions;
    }
}
