using System.Collections;
using Zorodes.Engine;

namespace Quendel.Tests.Routines;

/// <summary>A component that records into a shared log and can start routines from inside its own Update.</summary>
public sealed class RoutineProbe : MonoBehaviour
{
    public List<string> Calls { get; } = new();

    public Func<RoutineProbe, IEnumerator>? StartInUpdate { get; set; }

    protected override void Update()
    {
        if (StartInUpdate is null) return;
        var routine = StartInUpdate(this);
        StartInUpdate = null;
        StartCoroutine(routine);
    }
}
