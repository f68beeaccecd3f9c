/*
 * Holds the saved authority and passes each new value on in two ways, the Current property and the
 * OnAuthorityChanged event. SetAuthority does both for a write, while OnValidateData and
 * OnModelChanged share that work for a replaced model. Bounds on a write are the caller's job, and
 * AuthorityController clamps before it calls.
 */
namespace Authority.Implementations;

/// <summary>The saved authority; every write is saved at the end of the frame.</summary>
public sealed class AuthorityStorage : AbstractPlayerDataStorage<AuthorityModel>, IAuthorityStorage
{
    private Action<int>? _onAuthorityChanged;
    private readonly Reactive.ReactiveProperty<int> _current = new(0);

    public Reactive.IReadOnlyReactiveProperty<int> Current => _current;

    public event Action<int> OnAuthorityChanged
    {
        add => _onAuthorityChanged += value;
        remove => _onAuthorityChanged -= value;
    }

    public int Authority => Model.Authority;

    public bool IsStartAuthorityGranted => Model.IsStartAuthorityGranted;

    public void MarkStartAuthorityGranted() => ChangeModel(true, static (m, v) => m.IsStartAuthorityGranted = v);

    public void SetAuthority(int value)
    {
        ChangeModel(value, static (m, v) => m.Authority = v);
        // Updated before the event, so a listener that reads Current finds the new value.
        _current.Value = Model.Authority;
        _onAuthorityChanged?.Invoke(Model.Authority);
    }

    // Authority is never negative; a hand-edited or damaged file is pulled back to 0.
    protected override void OnValidateData()
    {
        if (Model.Authority < 0)
        {
            Log.Error($"[{nameof(AuthorityStorage)}] Saved authority {Model.Authority} is negative; using 0");
            Model.Authority = 0;
        }
        // A loaded model doesn't pass through SetAuthority, so Current is brought into step here,
        // after the repair.
        _current.Value = Model.Authority;
    }

    protected override void OnModelChanged() => _onAuthorityChanged?.Invoke(Model.Authority);

    public override void Dispose()
    {
        base.Dispose();
        _onAuthorityChanged = null;
    }
}
