namespace Traffic.Cheats;

/// <summary>Console commands to look at the board's traffic.</summary>
public sealed class TrafficCheats
{
    /// <summary>Logs each route's vehicles and what they are doing.</summary>
    public void Cmd_TrafficList()
    {
        var routes = EngineObject.FindObjectsOfType<TrafficRoute>();
        if (routes.Count == 0) throw new ConsoleRefusedException("no traffic on this board");
        foreach (var route in routes)
        {
            var phases = route.vehicleCollection.Where(v => v.IsAlive()).GroupBy(v => v!.phase).Select(g => g.Key + " " + g.Count());
            Log.Info($"[TrafficCheats] {route.gameObject.name}: {route.vehicleCollection.Count} vehicles ({string.Join(", ", phases)})");
        }
        var parked = EngineObject.FindObjectsOfType<TrafficManager>().Sum(m => m.spawnedObjects.Count);
        Log.Info($"[TrafficCheats] {parked} parked vehicles");
    }

    /// <summary>Tells the board the home interior opened (true) or closed (false), as the interior will.</summary>
    public void Cmd_TrafficInterior(bool opened) => MEvent.Trigger(new InteriorOpenEvent(opened));
}
