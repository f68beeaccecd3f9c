/// <summary>Claimed quests: the listed ones once each, or a number of any; always starts from the records.</summary>
public class EventTracker_QuestComplete : BaseEventTracker<PlayEvent_QuestComplete, EventTracker_QuestComplete.Data>
{
    private bool _any;

    [Serializable]
    public class Data : EventTrackerData
    {
        public Dictionary<string, int> quests = new();
    }

    protected override void OnInit()
    {
        _any = EventTrackerItems.IsAny(info);
        data.quests = EventTrackerItems.TextKeys(info, nameof(EventTracker_QuestComplete));
    }

    public override void Activate(bool progressCheck)
    {
        // Runs whatever progressCheck says, and before base.Activate starts listening, so the
        // counts begin from the records and later events add to them.
        OldProgressCheck();
        base.Activate(progressCheck);
    }

    protected override void Callback(PlayEvent_QuestComplete e)
    {
        if (e is null) return;
        // An any goal adds 1 per event, while a listed quest is set to 1, so hearing it again
        // changes nothing.
        if (_any) data.quests[""] = data.quests.GetValueOrDefault("") + 1;
        else if (e.questID is null || !data.quests.ContainsKey(e.questID)) return;
        else data.quests[e.questID] = 1;
        base.Callback(e);
    }

    public override float Progress() => Progress(data.quests.Values, -1, true);

    protected override void OldProgressCheck()
    {
        // Without the controller the present counts stay.
        if (DistrictsCompletedDataController.Instance is not { } completed) return;
        IReadOnlyList<string> done = OneDistrict ? completed.GetCompletedQuests(mapIndex) : completed.GetCompletedQuestsSum();
        if (_any)
        {
            data.quests[""] = done.Count;
            return;
        }
        // Overwrites each key, so a quest missing from the records returns to 0: with A and B
        // listed and A and C done, A becomes 1, B becomes 0 and C is ignored.
        foreach (var key in data.quests.Keys.ToList()) data.quests[key] = done.Contains(key) ? 1 : 0;
    }
}
