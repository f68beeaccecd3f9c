/*
 * Indexes the injected implementations by kind, then Load stores each row by id and links it to
 * the implementation of its kind. IsConditionSatisfied looks up both and lets the implementation
 * judge the row. Rows must be loaded first, since an id not yet loaded is logged and gives false.
 * Evaluation can re-enter through composite rows, so the ids in progress and a cycle flag are
 * shared across the nested calls and cleared as they unwind.
 */
namespace UniversalConditions.Implementations;

/// <summary>Loads the UniversalConditions table and evaluates a row by id with the implementation of its kind.</summary>
public sealed class UniversalConditionsController : IUniversalConditionsController, IUniversalConditionsDataProvider
{
    private const string Tag = "UniversalConditionsController";

    private static readonly ServiceForward<UniversalConditionsController> _instance = new();

    private readonly IRemoteConfigs? _remoteConfigs;
    private readonly Dictionary<EConditionType, IUniversalCondition> conditions = new();
    private readonly Dictionary<string, UniversalConditionsData> datas = new(StringComparer.Ordinal);
    /// <summary>
    /// Holds only rows whose kind parsed and has an implementation, so it can have fewer entries
    /// than datas.
    /// </summary>
    private readonly Dictionary<string, IUniversalCondition> conditionsById = new(StringComparer.Ordinal);
    private readonly List<string> _ids = new();
    // The composite rows being evaluated, to stop a row that names itself through others.
    private readonly HashSet<string> _evaluating = new(StringComparer.Ordinal);
    /// <summary>
    /// Set once a cycle is met and kept until the outermost call ends, so that every row still
    /// being evaluated comes out false.
    /// </summary>
    private bool _cycleFound;

    public UniversalConditionsController(IRemoteConfigs? remoteConfigs, List<IUniversalCondition> implementations)
    {
        _remoteConfigs = remoteConfigs;
        // Add, not the indexer: two implementations of one kind are a configuration error.
        foreach (var implementation in implementations) conditions.Add(implementation.Type, implementation);
    }

    public static UniversalConditionsController? Instance => _instance.Value;

    public IReadOnlyList<string> AllConditionIDs => _ids;

    public void DataInitialize()
    {
        var rows = _remoteConfigs?.GetData<List<UniversalConditionsData>>(ERemoteConfigs.UniversalConditions);
        if (rows is null) Log.Warning("[" + Tag + "] UniversalConditions table has no rows");
        Load(rows ?? new List<UniversalConditionsData>());
    }

    /// <summary>Adds the rows in order; the first row of an id wins.</summary>
    public void Load(IEnumerable<UniversalConditionsData?> rows)
    {
        // Rows are added to those already held, so loading the same table again logs each id as a
        // duplicate and keeps the earlier row.
        foreach (var row in rows)
        {
            if (row is null || string.IsNullOrEmpty(row.ConditionID))
            {
                Log.Error("[" + Tag + "] A condition row without ConditionID is skipped");
                continue;
            }
            if (datas.ContainsKey(row.ConditionID))
            {
                Log.Error("Condition id \"" + row.ConditionID + "\" is already added!");
                continue;
            }

            // Changes the row object itself, so implementations see no nulls and no spaces: "> ="
            // becomes ">=" and "A, B" becomes "A,B". The id is left as it is.
            row.ConditionItem = Normalise(row.ConditionItem);
            row.ConditionOperator = Normalise(row.ConditionOperator);
            // Stored before the kind is checked, so a row of an unusable kind is still listed in
            // AllConditionIDs but evaluates to false with an error.
            datas.Add(row.ConditionID, row);
            _ids.Add(row.ConditionID);

            var typeText = (row.ConditionType ?? "").Trim();
            // Case is ignored and numeric text parses too; a number with no matching kind passes
            // here and is reported by the lookup below.
            if (!Enum.TryParse<EConditionType>(typeText, ignoreCase: true, out var type))
            {
                Log.Warning(Tag + ": Condition type \"" + typeText + "\" for id \"" + row.ConditionID + "\" was not parsed!");
                continue;
            }
            if (conditions.TryGetValue(type, out var implementation))
                conditionsById[row.ConditionID] = implementation;
            else
                Log.Error(Tag + ": Condition with type \"" + type + "\" not exist!");
        }
    }

    public bool IsConditionSatisfied(string conditionId)
    {
        if (string.IsNullOrEmpty(conditionId)) return false;
        if (!datas.TryGetValue(conditionId, out var row))
        {
            Log.Error(Tag + ": Condition data with id \"" + conditionId + "\" not found!");
            return false;
        }
        if (!conditionsById.TryGetValue(conditionId, out var implementation))
        {
            Log.Error(Tag + ": Condition with id \"" + conditionId + "\" and type \"" + row.ConditionType + "\" not found!");
            return false;
        }
        // An empty set means this is the outermost call, the one that must reset the cycle flag.
        var top = _evaluating.Count == 0;
        if (_cycleFound && !top) return false;
        // With A naming B and B naming A, the second A is refused here; B and then the outer A
        // return false through the flag.
        if (!_evaluating.Add(conditionId))
        {
            _cycleFound = true;
            Log.Error(Tag + ": Condition \"" + conditionId + "\" names itself through its composite rows; it does not hold");
            return false;
        }
        try
        {
            var result = implementation.IsSatisfied(row);
            return result && !_cycleFound;
        }
        finally
        {
            // Removal lets the same id appear again in a sibling branch without counting as a
            // cycle. It runs in finally because an id left behind by an exception would make later
            // calls look nested or cyclic.
            _evaluating.Remove(conditionId);
            if (top) _cycleFound = false;
        }
    }

    private static string Normalise(string? text) => text is null ? "" : text.Trim().Replace(" ", "");
}
