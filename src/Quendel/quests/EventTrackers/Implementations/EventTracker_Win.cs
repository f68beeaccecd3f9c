/// <summary>Fights won, by fight type.</summary>
public class EventTracker_Win : BaseEventTracker<PlayEvent_Fight, EventTracker_Win.Data>
{
    private bool _any;

    [Serializable]
    public class Data : EventTrackerData
    {
        public Dictionary<EFightType, int> fights = new();
    }

    protected override void OnInit()
    {
        _any = EventTrackerItems.IsAny(info);
        // The keys made here are the ones the catch-up later fills, so it adds no fight types of
        // its own.
        data.fights = EventTrackerItems.EnumKeys(info, nameof(EventTracker_Win), EFightType.None);
    }

    protected override void Callback(PlayEvent_Fight e)
    {
        // A fight that was not won ends here, as does one that Add does not accept.
        if (e is null || e.result != EFightResult.Victory || !EventTrackerItems.Add(data.fights, _any, EFightType.None, e.battleType, 1)) return;
        base.Callback(e);
    }

    public override float Progress() => Progress(data.fights.Values, -1, true);

    protected override void OldProgressCheck()
    {
        if (DistrictsBattleDataController.Instance is not { } battles) return;
        // Replaces each count with the recorded wins, from one district or summed over them; it
        // loops over a copy of the keys because the body writes to the dictionary.
        foreach (var key in data.fights.Keys.ToList())
            data.fights[key] = (OneDistrict ? battles.GetBattleData(mapIndex, key) : battles.GetBattleDataSum(key)).winCount;
    }
}
