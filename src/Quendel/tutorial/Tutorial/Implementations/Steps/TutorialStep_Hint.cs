namespace Tutorial.Implementations.Steps;

/// <summary>Shows a tooltip 0.9 s later and ends at once; the tooltip hides itself on the next click.</summary>
public sealed class TutorialStep_Hint(Lazy<ITooltipController> tooltips) : TutorialStepBase
{
    public const float ShowDelaySeconds = 0.9f;

    public override bool HaveNoDelay => true;

    public override Task Execute(TutorialStepData context, CancellationTokenSource cts)
    {
        if (First(context) is not { } key) return FailedForNoPayload(context);
        var target = ParseTarget(Last(context)!);
        ShowLater(key, target, cts.Token).Forget();
        return Finished(failed: false);
    }

    /// <summary>An exact target name, or <see cref="ETarget.CloseKiosk"/> (logged) for anything else.</summary>
    public static ETarget ParseTarget(string text)
    {
        if (Enum.TryParse<ETarget>(text, false, out var target) && Enum.IsDefined(target) && !int.TryParse(text, out _)) return target;
        Log.Error(text + " is not a valid target");
        return ETarget.CloseKiosk;
    }

    private async Task ShowLater(string key, ETarget target, CancellationToken token)
    {
        try
        {
            await GameTask.Delay(ShowDelaySeconds, false, token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        tooltips.Value.Show(target, key, ETooltipColorScheme.White, null);
    }
}
