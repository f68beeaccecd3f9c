using Color = Zorodes.Engine.Rendering.Color;

namespace Tooltips.Implementations;

/// <summary>The HUD's lap-event counts open a tooltip listing the good events in green and the bad ones in red.</summary>
public sealed class TooltipLapEventController(ITooltipController tooltips) : IInitializable, IDisposable
{
    private readonly CancellationTokenSource _disposed = new();
    private MButton_Click? _button;

    public void Initialize() => GameUI.WhenBuilt(_disposed.Token).Then(Bind).Forget();

    private void Bind(GameUI hud)
    {
        _button = hud.lapTooltipButton;
        _button?.OnClickAdd(OnClick);
    }

    private void OnClick()
    {
        var bundle = ColorPresetBundleDefaults.Create();
        var text = BuildText(GameEventManager.inst?.activeEvents ?? [], bundle.GetMainColor(EMainColors.Fresh), bundle.GetMainColor(EMainColors.RedAlert));
        if (!string.IsNullOrWhiteSpace(text)) tooltips.ShowLocalized(ETarget.LapEvents, text, ETooltipColorScheme.White, null);
    }

    /// <summary>The good lap events' descriptions in green, then the bad ones in red, a blank line between; neutral ones are left out.</summary>
    public static string BuildText(IEnumerable<GameEventSO> events, Color green, Color red)
    {
        var lap = events.Where(static e => e.eventInfo?.EventType == EGameEventType.Lap).ToList();
        var good = Part(lap, EGameEventImpact.Good, green);
        var bad = Part(lap, EGameEventImpact.Bad, red);
        return string.Join("\n\n", new[] { good, bad }.Where(static p => !string.IsNullOrWhiteSpace(p)));
    }

    private static string Part(List<GameEventSO> events, EGameEventImpact impact, Color color) =>
        string.Join("\n\n", events.Where(e => e.GetImpact() == impact).Select(e => e.GetDescription().Color(color)));

    public void Dispose()
    {
        _disposed.Cancel();
        if (_button.IsAlive()) _button!.OnClickRemove(OnClick);
    }
}
