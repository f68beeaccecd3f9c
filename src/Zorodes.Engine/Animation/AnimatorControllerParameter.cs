/*
 * Pairs a parameter's fixed name, type and name hash with one default slot per kind of value,
 * which AnimatorController.Add fills before listing the parameter.
 */
namespace Zorodes.Engine.Animation;

public sealed class AnimatorControllerParameter
{
    internal AnimatorControllerParameter(string name, AnimatorControllerParameterType type)
    {
        this.name = name;
        this.type = type;
        nameHash = AnimatorHash.Of(name);
    }

    public string name { get; }
    public AnimatorControllerParameterType type { get; }
    public int nameHash { get; }
    public float defaultFloat { get; internal set; }
    public int defaultInt { get; internal set; }
    public bool defaultBool { get; internal set; }
}
