using Buttons;
using Dailies.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Dailies.Views;

/// <summary>The older dailies screen: the daily set alone, how many of three are done and the time to the next set.</summary>
public sealed class DailiesScreenView : UIScreen
{
    public const int FullSet = 3;

    public Text? progressText;
    public Text? remainingTimeText;
    public RectTransform? dailyDrawerContainerT;
    public Func<Transform, DailyDrawerView>? dailyDrawerViewPrefab;
    public GameObject? completeGroup;
    public MButton_Click? passQuestsButton;

    /// <summary>Where a line's tap goes: the task's detail card.</summary>
    public Action<Daily>? openDetails;

    private readonly List<DailyDrawerView> dailyDrawers = new();

    public IReadOnlyList<DailyDrawerView> Drawers => dailyDrawers;

    public void Open()
    {
        Show(true);
        dailyDrawers.DestroyAllAndClear();
        var reached = 0;
        if (DailyManager.Inst is { } manager && dailyDrawerContainerT is not null && dailyDrawerViewPrefab is not null)
        {
            foreach (var daily in manager.Dailies)
            {
                var line = dailyDrawerViewPrefab(dailyDrawerContainerT);
                line.openDetails = openDetails;
                line.Draw(daily);
                dailyDrawers.Add(line);
                if (daily.IsReached) reached++;
            }
        }
        completeGroup?.SetActive(reached > 2);
        if (progressText is not null) progressText.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, DailyLineRules.ProgressFormat, reached, FullSet);
    }

    public override void OnShow()
    {
        base.OnShow();
        GameUI.inst?.SetGameUIState(EGameUIState.Tile);
    }

    public override void OnHide()
    {
        base.OnHide();
        if (GameUI.inst is { } hud) hud.SetGameUIState(EGameUIState.Rovuvora);
    }

    protected override void Update()
    {
        if (remainingTimeText is null || !rootIsActive || DailyManager.Inst is not { } manager) return;
        remainingTimeText.text = MFormat.Time((int)manager.DailyTimeRemaining.TotalSeconds);
    }
}
