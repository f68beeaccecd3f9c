using Tutorial.Interfaces;

namespace Tutorial.Implementations;

/// <summary>No tutorial sequences exist yet, so none is ever running.</summary>
public sealed class TutorialController : ITutorialController
{
    private static readonly InstanceHolder<TutorialController> _instance = new();

    public TutorialController() => _instance.Set(this);

    public static TutorialController? Instance => _instance.Value;

    public bool TutorialIsActive => false;
}
