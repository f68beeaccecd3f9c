/*
 * Turns the raw step and tutorial rows of the remote config into lists held in memory, and answers
 * look-ups from them. DataInitialize gets both tables and passes them to Fill, which empties the
 * lists, loads the steps and then links each tutorial to its step objects. Until Fill has run, the
 * look-ups find nothing. Names are compared by exact case, in row order.
 */
namespace Tutorial.Implementations;

/// <summary>Parses the Tutorial and TutorialSteps tables once after the fetch and answers look-ups by name.</summary>
public sealed class TutorialDataProvider : BoundService<TutorialDataProvider>, ITutorialDataProvider, IDataInitializable
{
    private readonly IRemoteConfigs? _remoteConfigs;
    private readonly List<TutorialStepData> _steps = new();
    private readonly List<TutorialData> _tutorials = new();

    public TutorialDataProvider([InjectOptional] IRemoteConfigs? remoteConfigs = null)
    {
        _remoteConfigs = remoteConfigs;
    }

    /// <summary>
    /// Without a config service both arguments are null, and Fill then leaves both lists empty.
    /// </summary>
    public void DataInitialize() =>
        Fill(_remoteConfigs?.GetData<List<TutorialStepDataRaw>>(ERemoteConfigs.TutorialSteps),
            _remoteConfigs?.GetData<List<TutorialDataRaw>>(ERemoteConfigs.Tutorial));

    /// <summary>Steps first: tutorials resolve their step ids through them.</summary>
    public void Fill(IEnumerable<TutorialStepDataRaw?>? steps, IEnumerable<TutorialDataRaw?>? tutorials)
    {
        // Clearing first lets Fill run again without doubling the rows.
        _steps.Clear();
        _tutorials.Clear();
        foreach (var row in steps ?? [])
        {
            if (row is null) continue;
            _steps.Add(new TutorialStepData
            {
                StepId = row.StepId ?? "",
                IsKeyStep = row.IsKeyStep,
                Target = row.Target,
                Highlight = row.Highlight,
                Payload = SplitList(row.Payload),
            });
        }
        foreach (var row in tutorials ?? [])
        {
            if (row is null) continue;
            var name = row.TutorialName ?? "";
            // Steps keeps the order of the ids, and an id with no row leaves a null in its place:
            // with rows a and b, the text "a, x ,b" gives a, null, b and one logged error. The
            // trigger's Id carries the tutorial's name, so a trigger can be traced back to its
            // tutorial.
            _tutorials.Add(new TutorialData
            {
                TutorialName = name,
                Trigger = new EventTrackerInfo
                {
                    type = row.Trigger,
                    value = row.TriggerValue,
                    item = row.TriggerItem ?? "",
                    progressCheck = row.TriggerCheck ?? "",
                    Id = name,
                },
                Steps = SplitList(row.Steps).Select(GetStep).ToList(),
                Version = 1,
            });
        }
    }

    /// <summary>Comma-separated pieces, each trimmed; pieces left empty (blanks only) are dropped, so no step reads an empty argument.</summary>
    public static List<string> SplitList(string? text) =>
        string.IsNullOrEmpty(text) ? new List<string>() : text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToList();

    /// <summary>
    /// With duplicate ids the first row wins.
    /// </summary>
    public TutorialStepData? GetStep(string stepId)
    {
        foreach (var step in _steps)
            if (string.Equals(step.StepId, stepId, StringComparison.Ordinal)) return step;
        Log.Error("Can't find TutorialStepData for id " + stepId);
        return null;
    }

    /// <summary>
    /// The first row of the table is the entry tutorial, so row order matters; empty when no
    /// tutorial is loaded.
    /// </summary>
    public string EntryTutorialName() => _tutorials.Count > 0 ? _tutorials[0].TutorialName : "";

    public TutorialData? GetTutorialData(string tutorialId)
    {
        foreach (var tutorial in _tutorials)
            if (string.Equals(tutorial.TutorialName, tutorialId, StringComparison.Ordinal)) return tutorial;
        Log.Error("Can't find TutorialData for id " + tutorialId);
        return null;
    }

    /// <summary>
    /// A tutorial whose trigger type is None is left out here but can still be found by name.
    /// </summary>
    public List<EventTrackerInfo> GetTutorialTriggers() =>
        _tutorials.Where(static t => t.Trigger.type != EEventTrackerType.None).Select(static t => t.Trigger).ToList();
}
