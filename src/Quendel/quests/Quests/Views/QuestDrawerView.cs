/*
 * Shows one quest as a HUD line and opens its card. Setup hands over the text controller, then
 * Draw refreshes the line from the live quest and rebinds the tap, which leads through
 * OpenQuestScreen and ScreenData to the card. OpenFirstQuestOf reaches the same card without a
 * tap, by finding a drawn line of the district and calling its OpenQuestWindow. ShortText and
 * LineText are shared by both paths, so the line reads the same either way.
 */
using System.Reactive.Disposables;

namespace Quests.Views;

/// <summary>One quest on the HUD: its goal icon, short text and progress, with a done look; a tap opens its card.</summary>
public class QuestDrawerView : MonoBehaviour
{
    public RectTransform? rootT;
    public GameObject? completeGroup;
    public GameObject? incompleteGroup;
    public Text? descriptionText;
    public Image? progressBarImage;
    public Image? iconImage;
    public ObservedButton? lineButton;
    public Animator? animation;

    /// <summary>
    /// Holds the tap binding of the latest Draw.
    /// </summary>
    private readonly CompositeDisposable _disposables = new();
    /// <summary>
    /// While this is null, before Setup, ShortText falls back to the raw description key.
    /// </summary>
    private IQuestTriggerLocalizationController? _controller;

    /// <summary>
    /// Empty until the first Draw; OpenFirstQuestOf matches lines to districts by it.
    /// </summary>
    public string QuestId { get; private set; } = "";

    public void Setup(IQuestTriggerLocalizationController? controller) => _controller = controller;

    public void Draw(Quest quest)
    {
        // Leaves before anything is touched, so the line keeps what it showed before.
        if (!quest.IsInitialized) return;
        QuestId = quest.Id;
        var progress = quest.Progress;
        var complete = progress >= 1f;
        completeGroup?.SetActive(complete);
        incompleteGroup?.SetActive(!complete);
        if (animation is not null)
        {
            // The animator runs while the quest is complete; it is switched when the state
            // differs, not on each Draw.
            if (complete && !animation.enabled) animation.enabled = true;
            else if (!complete && animation.enabled) animation.enabled = false;
        }
        var shortText = ShortText(quest, _controller);
        if (descriptionText is not null) descriptionText.text = LineText(shortText, quest.Id);
        // The bar stays within its range: a progress of 1.2 still fills it exactly.
        if (progressBarImage is not null) progressBarImage.fillAmount = Math.Clamp(progress, 0f, 1f);
        if (iconImage is not null && quest.info is { } info)
        {
            var icon = VornDB.inst?.GetQuestIcon(info);
            iconImage.sprite = icon;
            iconImage.enabled = icon is not null;
        }
        // Drops the previous tap binding first; otherwise each Draw would add another and one tap
        // would open the card several times. Clear, unlike Dispose, leaves the container usable
        // for the new binding.
        _disposables.Clear();
        lineButton?.BindClick(() => OpenQuestScreen(quest, shortText), _disposables);
    }

    /// <summary>Writes the quest's text into this line and opens its card; the rest of the line stays as it is.</summary>
    public void OpenQuestWindow(Quest quest)
    {
        // Uses the shared controller instance, not the one from Setup, and falls back to the raw
        // key when there is none.
        var shortText = ShortText(quest, QuestTriggerLocalizationController.HasInstance ? QuestTriggerLocalizationController.Instance : null);
        if (descriptionText is not null) descriptionText.text = LineText(shortText, quest.Id);
        OpenQuestScreen(quest, shortText);
    }

    /// <summary>After a new district's overview: the card of its first quest on the HUD, when one is drawn.</summary>
    public static bool OpenFirstQuestOf(int district)
    {
        if (GameUI.inst is not { } ui || QuestManager.inst is not { } manager) return false;
        foreach (var line in ui.questDrawers)
        {
            if (!line.IsAlive() || !QuestManager.TryDistrictOfId(line.QuestId, out var d) || d != district) continue;
            // A line can still carry the id of a quest that is no longer active or completed, so
            // the live quest is looked up and such a line is skipped.
            if (manager.Quests.FirstOrDefault(q => q.Id == line.QuestId && q.activeOrCompleted) is not { } quest) continue;
            line.OpenQuestWindow(quest);
            return true;
        }
        return false;
    }

    /// <summary>
    /// The card gets descShort without the tester id that LineText adds. With no living quest
    /// screen this logs a warning and opens nothing.
    /// </summary>
    public void OpenQuestScreen(Quest quest, string descShort)
    {
        if (GameUI.inst?.questScreenView is not QuestScreenView screen || !screen.IsAlive())
        {
            Log.Warning("[QuestDrawerView] No quest screen to open " + quest.Id);
            return;
        }
        screen.Open(ScreenData(quest, descShort));
    }

    /// <summary>The card's record of a live quest; claiming it completes the quest with its rewards shown.</summary>
    public static ScreenWithRewardsData ScreenData(Quest quest, string descShort)
    {
        // The quest must have its info here. The claim callback reads QuestManager.inst when it
        // runs, not when the record is built.
        var info = quest.info!;
        return new ScreenWithRewardsData
        {
            Id = quest.Id,
            eventType = info.Goal.type,
            progress = quest.Progress,
            goal = quest.Goal,
            goalValue = info.Goal.value,
            goalItem = info.Goal.item ?? "",
            desc = Localize(QuestLocalizationProvider.FullDescPrefix + info.QuestDescFull),
            descShort = descShort,
            RewardContainer = info.Rewards,
            image = info.Image,
            callback = () => QuestManager.inst?.CompleteQuest(quest, showRewards: true, shouldUnlockPossibleLockedQuests: false),
            isQuest = true,
        };
    }

    /// <summary>
    /// Needs quest.info to be set. A missing goal item is passed on as an empty string, so the text
    /// rules receive no null from here.
    /// </summary>
    public static string ShortText(Quest quest, IQuestTriggerLocalizationController? controller)
    {
        var info = quest.info!;
        return controller?.GetLocalizedString(info.QuestShortDescType, info.QuestDescShort, info.Goal.item ?? "", info.Goal.value) ?? info.QuestDescShort;
    }

    /// <summary>Testers see the quest id under its text.</summary>
    public static string LineText(string shortText, string questId) => Game._config.IAmTester ? shortText + "\nID: " + questId : shortText;

    /// <summary>
    /// Without a provider the key is returned between hash signs, so "Abc" shows as "#Abc#" instead
    /// of failing.
    /// </summary>
    private static string Localize(string key) => LocalizationProvider.HasInstance ? LocalizationProvider.Instance!.Get(key) : "#" + key + "#";

    /// <summary>
    /// Ends the tap binding together with the view.
    /// </summary>
    protected override void OnDestroy() => _disposables.Dispose();
}
