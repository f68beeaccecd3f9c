using Zorodes.Engine.Hosting;

namespace AppEntry.Implementations;

/// <summary>
/// Runs the start's stages in order, each marked in the start-up trace with the time it took. A required stage that
/// throws stops the start with a modal over the loading screen ("Loading stopped" and the stage) whose Retry runs that
/// stage and the rest again; an optional stage that throws is logged and the start goes on without it. Nothing a stage
/// throws is left to hang the loading screen.
/// </summary>
public sealed class StartupSteps(IModalPopupController? modalPopup, ILocalization? localization)
{
    public const string StoppedTitleKey = "PopupInfo/modal.loading_stopped.title";
    public const string StoppedTextKey = "PopupInfo/modal.loading_stopped.text";
    private const string Tag = "[" + nameof(StartupSteps) + "]";

    /// <summary>How many times a required stage has stopped the start in this run.</summary>
    public int Stops { get; private set; }

    /// <summary>True when every stage ran; false when one stopped the start on purpose, or no one can answer a Retry.</summary>
    public async Task<bool> Run(IReadOnlyList<BootStep> steps, Game board, CancellationToken ct)
    {
        var index = 0;
        while (index < steps.Count)
        {
            ct.ThrowIfCancellationRequested();
            var step = steps[index];
            Exception failure;
            var started = StartupTrace.NowMs;
            try
            {
                if (!await step.Run(board, ct)) return false;
                StartupTrace.Mark($"{step.Stage}: {step.Name}", StartupTrace.NowMs - started);
                index++;
                continue;
            }
            catch (OperationCanceledException) when (ct.IsCancellationRequested)
            {
                throw;
            }
            catch (Exception ex)
            {
                failure = ex;
            }
            if (step.Optional)
            {
                Log.Exception(failure, $"{Tag} The optional start-up stage '{step.Name}' failed; the start goes on without it");
                index++;
                continue;
            }
            Stops++;
            Log.Exception(failure, $"{Tag} The start-up stage '{step.Name}' failed; the start waits for a Retry");
            if (modalPopup is null) return false;
            await modalPopup.ShowModal(new ModalPopupParams
            {
                TitleKey = StoppedTitleKey,
                ConfirmationKey = GameBootSequence.StartupRetryKey,
                DescriptionText = Reason(step, failure),
            }, EModalViewMode.OnlyConfirmMode, EModalPopupSize.TitleAndDescription);
            Log.Info($"{Tag} Retrying the start from the stage '{step.Name}'");
        }
        return true;
    }

    private string Reason(BootStep step, Exception failure)
    {
        // A bare root in tests has no tables; the English text stands in.
        var text = localization?.Get(StoppedTextKey) ?? "The game could not finish loading ({0}). Try again.";
        try
        {
            return string.Format(text, $"{step.Name}: {failure.GetType().Name}");
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
