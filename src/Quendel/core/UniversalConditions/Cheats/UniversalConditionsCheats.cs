/*
 * Evaluates one condition by id and logs the result. The controller is an optional dependency, so
 * the object can be built without it and the command refuses only when it is run.
 */
using System.ComponentModel;

namespace UniversalConditions.Cheats;

/// <summary>Console check of a remote universal condition.</summary>
public sealed class UniversalConditionsCheats
{
    private readonly IUniversalConditionsController? _conditions;

    [Inject]
    public UniversalConditionsCheats([InjectOptional] IUniversalConditionsController? conditions = null) => _conditions = conditions;

    [Description("Проверить универсальное условие по id")]
    public void Cmd_ucond_id(string id = "")
    {
        var conditions = _conditions ?? throw new ConsoleRefusedException("the universal conditions are not bound");
        // A null id is looked up as an empty one.
        var holds = conditions.IsConditionSatisfied(id ?? "");
        Log.Info("Universal Condition <b>" + id + "</b> is <b>" + (holds ? "TRUE" : "FALSE") + "</b>");
    }
}
