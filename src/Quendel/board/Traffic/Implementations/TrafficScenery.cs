namespace Traffic.Implementations;

/// <summary>Board traffic is scenery: its vehicles stop drawing while the home interior is open.</summary>
public abstract class TrafficScenery : MonoBehaviour
{
    private bool _listening;

    /// <summary>Where its choices and paints come from: its district's scenery sequence, or the game's when null.</summary>
    public Random? draws;

    protected override void OnEnable()
    {
        if (_listening) return;
        MEvent.Subscribe<InteriorOpenEvent>(this, e => EnableRendering(!e.isOpened));
        _listening = true;
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        MEvent.Unsubscribe<InteriorOpenEvent>(this);
        _listening = false;
    }

    public void EnableRendering(bool enable)
    {
        foreach (var renderer in GetComponentsInChildren<Renderer>(true)) renderer.enabled = enable;
    }
}
