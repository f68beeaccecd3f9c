namespace Lottery.Views;

/// <summary>The odds panel with its toggle button: each click on the button opens or closes the panel.</summary>
public class StandardChancesView : MonoBehaviour
{
    public Text? _winChance;
    public Text? _loseChance;
    public ObservedButton? Button;

    /// <summary>The panel the button opens and closes (the view's own object when not set).</summary>
    public GameObject? _panel;

    private bool _wired;

    public bool IsOpen => Panel.activeSelf;

    private GameObject Panel => _panel ?? gameObject;

    protected override void Awake() => Wire();

    /// <summary>Listens to the toggle button; safe to call more than once.</summary>
    public void Wire()
    {
        if (_wired || Button is null) return;
        _wired = true;
        Button.Clicked += Toggle;
    }

    public void Initialize(string winChance, string loseChance)
    {
        if (_winChance is not null) _winChance.text = winChance;
        if (_loseChance is not null) _loseChance.text = loseChance;
    }

    public void Show(bool status) => Panel.SetActive(status);

    public void Toggle() => Show(!IsOpen);

    protected override void OnDestroy()
    {
        if (_wired && Button is not null) Button.Clicked -= Toggle;
        _wired = false;
    }
}
