namespace AppEntry.Implementations;

/// <summary>A boot whose steps cannot be ordered: the message names the steps at fault.</summary>
public sealed class BootOrderException(string message) : Exception(message);

/// <summary>
/// Orders the bound boot steps: by stage, then each after the steps it names. Among the steps that may run next the
/// one bound first goes first, so the same bindings always give the same order and a new step moves no other.
/// </summary>
public static class BootOrder
{
    public static IReadOnlyList<BootStep> Resolve(IReadOnlyList<BootStep> steps)
    {
        var byName = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < steps.Count; i++)
            if (!byName.TryAdd(steps[i].Name, i))
                throw new BootOrderException($"Two boot steps are named '{steps[i].Name}' ({steps[byName[steps[i].Name]].GetType().Name}, {steps[i].GetType().Name})");

        var ordered = new List<BootStep>(steps.Count);
        foreach (var stage in Enum.GetValues<BootStage>()) ordered.AddRange(ResolveStage(steps, byName, stage));
        return ordered;
    }

    private static List<BootStep> ResolveStage(IReadOnlyList<BootStep> steps, Dictionary<string, int> byName, BootStage stage)
    {
        // Kahn's walk over this stage's steps; an "after" in an earlier stage has already run.
        var waitingFor = new Dictionary<int, int>();
        var followers = new Dictionary<int, List<int>>();
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            if (step.Stage != stage) continue;
            waitingFor[i] = 0;
            foreach (var name in step.After)
            {
                if (!byName.TryGetValue(name, out var before))
                    throw new BootOrderException($"The boot step '{step.Name}' comes after '{name}', which no feature binds");
                if (steps[before].Stage > stage)
                    throw new BootOrderException($"The boot step '{step.Name}' ({stage}) comes after '{name}', which runs later ({steps[before].Stage})");
                if (steps[before].Stage < stage) continue;
                waitingFor[i]++;
                (followers.TryGetValue(before, out var list) ? list : followers[before] = []).Add(i);
            }
        }

        var ready = new PriorityQueue<int, int>();
        foreach (var (i, count) in waitingFor)
            if (count == 0) ready.Enqueue(i, i);
        var ordered = new List<BootStep>(waitingFor.Count);
        while (ready.TryDequeue(out var next, out _))
        {
            ordered.Add(steps[next]);
            if (!followers.TryGetValue(next, out var list)) continue;
            foreach (var follower in list)
                if (--waitingFor[follower] == 0) ready.Enqueue(follower, follower);
        }
        if (ordered.Count == waitingFor.Count) return ordered;

        var stuck = waitingFor.Where(static p => p.Value > 0).Select(p => steps[p.Key].Name).Order(StringComparer.Ordinal);
        throw new BootOrderException($"The {stage} boot steps wait on each other in a cycle: {string.Join(", ", stuck)}");
    }
}
