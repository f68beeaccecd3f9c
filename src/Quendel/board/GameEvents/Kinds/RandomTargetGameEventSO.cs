namespace GameEvents.Kinds;

/// <summary>A kind that acts on one random pick (a tile, a card) from its candidates and names it in its window.</summary>
public abstract class RandomTargetGameEventSO<TTarget> : GameEventSO where TTarget : class
{
    private TTarget? _target;

    /// <summary>The pick of the last start, even when its data was missing and nothing was done to it.</summary>
    protected TTarget? Target => _target;

    public override bool IsAvailable(GameEventInfoData info) => Candidates().Count > 0;

    public override void OnStart(bool showWindow)
    {
        var candidates = Candidates();
        if (candidates.Count == 0) return;
        var target = MRandom.RandomItem(candidates)!;
        _target = target;
        if (!Act(target)) return;
        base.OnStart(showWindow);
    }

    public override string GetValuesAsString() =>
        _target is null ? "" : GameEventKindColors.Paint(NameOf(_target), GetImpact());

    public override string GetAdditionalLocalisation() => _target is null ? "" : NameOf(_target);

    protected abstract List<TTarget> Candidates();

    /// <summary>Does the event's change to the pick; false when its data is missing and the event stops there.</summary>
    protected abstract bool Act(TTarget target);

    protected abstract string NameOf(TTarget target);
}
