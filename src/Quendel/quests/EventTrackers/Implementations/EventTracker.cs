/// <summary>
/// A goal counter of one kind: it listens to one play event class on the bus while active, keeps its progress in one
/// data object that its owner saves, and calls the owner back after each event that concerns it.
/// </summary>
public abstract class EventTracker
{
    public virtual EventTrackerInfo? Info => null;

    /// <summary>Configures the tracker; never subscribes.</summary>
    public abstract void Init(EventTrackerInfo info, Action<EventTracker>? OnCallback);

    /// <summary>The amount screens show beside the progress.</summary>
    public abstract int Goal();

    /// <summary>The fraction reached; 1 or more means met.</summary>
    public abstract float Progress();

    /// <summary>Starts listening; with <paramref name="progressCheck"/> and a check in the definition, earlier progress counts too.</summary>
    public abstract void Activate(bool progressCheck);

    public abstract void Deactivate();

    /// <summary>Restores saved progress; owners compare the class with <see cref="EventTrackerTypeExtensions.GetTrackerDataType"/> first.</summary>
    public abstract void SetData(EventTrackerData data);

    /// <summary>The tracker's own data object, shared with the owner's saved model.</summary>
    public abstract EventTrackerData GetData();

    /// <summary>Re-reads the game's records without notifying the owner.</summary>
    public virtual void CallOldProgressCheck() { }

    /// <summary>Re-reads the board after a capture or reclaim; kinds that count held tiles recount them.</summary>
    public virtual void RecountAfterCapture() => CallOldProgressCheck();

    /// <summary>A new unconfigured tracker of the kind, or null (logged) for Ignore and undefined kinds.</summary>
    public static EventTracker? CreateEventTracker(EEventTrackerType type)
    {
        EventTracker? tracker = type switch
        {
            EEventTrackerType.None => new EventTracker_None(),
            EEventTrackerType.Own => new EventTracker_Own(),
            EEventTrackerType.Collect => new EventTracker_Collect(),
            EEventTrackerType.ReachLevel => new EventTracker_ReachLevel(),
            EEventTrackerType.ReachMap => new EventTracker_ReachMap(),
            EEventTrackerType.ReachTile => new EventTracker_ReachTile(),
            EEventTrackerType.PassTile => new EventTracker_PassTile(),
            EEventTrackerType.BuyKiosk => new EventTracker_BuyKiosk(),
            EEventTrackerType.BuyBusiness => new EventTracker_BuyBusiness(),
            EEventTrackerType.UpgradeKiosk => new EventTracker_UpgradeKiosk(),
            EEventTrackerType.UpgradeBusiness => new EventTracker_UpgradeBusiness(),
            EEventTrackerType.UpgradeKioskTotal => new EventTracker_UpgradeKioskTotal(),
            EEventTrackerType.UpgradeBusinessTotal => new EventTracker_UpgradeBusinessTotal(),
            EEventTrackerType.GetKiosk => new EventTracker_GetKiosk(),
            EEventTrackerType.ClaimKiosk => new EventTracker_ClaimKiosk(),
            EEventTrackerType.ReclaimKiosk => new EventTracker_ReclaimKiosk(),
            EEventTrackerType.RecieveZorode => new EventTracker_RecieveZorode(),
            EEventTrackerType.UpgradeZorode => new EventTracker_UpgradeZorode(),
            EEventTrackerType.MergeZorode => new EventTracker_MergeZorode(),
            EEventTrackerType.BuyGoods => new EventTracker_BuyGoods(),
            EEventTrackerType.SellGoods => new EventTracker_SellGoods(),
            EEventTrackerType.BuyInShop => new EventTracker_BuyInShop(),
            EEventTrackerType.UpgradeHome => new EventTracker_UpgradeHome(),
            EEventTrackerType.QuestComplete => new EventTracker_QuestComplete(),
            EEventTrackerType.Win => new EventTracker_Win(),
            EEventTrackerType.ClaimReward => new EventTracker_ClaimReward(),
            EEventTrackerType.WinBoss => new EventTracker_WinBoss(),
            EEventTrackerType.PlayMinigames => new EventTracker_PlayMinigames(),
            EEventTrackerType.WinSmall => new EventTracker_WinSmall(),
            EEventTrackerType.UpgradeZorode_Levels => new EventTracker_UpgradeZorode_Levels(),
            EEventTrackerType.Upgrade_N_Zorodes_Levels => new EventTracker_Upgrade_N_Zorodes_Levels(),
            EEventTrackerType.GetRovuvora => new EventTracker_GetRovuvora(),
            EEventTrackerType.Spend => new EventTracker_Spend(),
            EEventTrackerType.SpendShop => new EventTracker_SpendShop(),
            EEventTrackerType.ThrowDouble => new EventTracker_ThrowDouble(),
            EEventTrackerType.OwnANDPay => new EventTracker_OwnANDPay(),
            EEventTrackerType.UpgradeKioskbyGoodsID => new EventTracker_UpgradeKioskbyGoodsID(),
            EEventTrackerType.Authority => new EventTracker_Authority(),
            EEventTrackerType.PassTutor => new EventTracker_PassTutor(),
            EEventTrackerType.QuestReadyToComplete => new EventTracker_QuestReadyToComplete(),
            EEventTrackerType.QuestStarted => new EventTracker_QuestStarted(),
            _ => null,
        };
        if (tracker is null) Log.Error("[EventTrackerFactory] Type not found: EventTracker_" + type);
        return tracker;
    }
}
