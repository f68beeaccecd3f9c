/// <summary>Turns a screen's showing and hiding into a transition with its own state, done by an animator.</summary>
public abstract class UIContainer : MonoBehaviour
{
    public RectTransform? Root;
    /// <summary>
    /// When null, the root is switched directly and a transition ends within the same call.
    /// </summary>
    public UIContainerAnimatorBase? _containerAnimator;
    public bool startShown;
    public bool _showInstant;
    public bool _hideInstant;
    public bool _hasInit;

    private UIContainerState _state;

    // Cached so a transition allocates no closure.
    private readonly Action _onShown;
    private readonly Action _onClosed;
    private static readonly Action Nothing = static () => { };

    protected UIContainer()
    {
        // Sets the state without checking the current one, so an animator must not invoke it once
        // the opposite transition has begun; UIContainerAnimatorBasic drops its pending callbacks
        // for that.
        _onShown = () => _state = UIContainerState.IsShown;
        _onClosed = () => _state = UIContainerState.IsClosed;
    }

    public UIContainerState state => _state;

    public bool IsShown => _state == UIContainerState.IsShown;

    protected override void Awake()
    {
        if (!_hasInit) Init();
    }

    public void Show(bool show)
    {
        // A call may come before Awake; initialising later would overwrite the state this call
        // sets.
        if (!_hasInit) Init();
        if (show) ShowContainer();
        else HideContainer();
    }

    protected abstract void OnShow();

    protected abstract void OnHide();

    private void Init()
    {
        _hasInit = true;
        _state = startShown ? UIContainerState.IsShown : UIContainerState.IsClosed;
        if (_containerAnimator is null)
        {
            Log.Warning($"[UIContainer] '{name}' has no animator; its root is switched directly");
            Root?.gameObject.SetActive(startShown);
            return;
        }
        _containerAnimator.Init(this);
        // The starting pose is applied instantly, with an empty callback because the state is
        // already final; OnShow and OnHide do not run for it.
        var args = new ContainerAnimationArgs(true, Nothing);
        if (_state == UIContainerState.IsShown) _containerAnimator.Show(args);
        else _containerAnimator.Hide(args);
    }

    private void ShowContainer()
    {
        // Repeated requests end here, but one made while Closing passes and turns the transition
        // round.
        if (_state is UIContainerState.Showing or UIContainerState.IsShown) return;
        // Set before the animator runs, because an instant show calls back inside Show; setting it
        // afterwards would replace IsShown with Showing.
        _state = UIContainerState.Showing;
        OnShow();
        if (_containerAnimator is null)
        {
            Root?.gameObject.SetActive(true);
            _onShown();
            return;
        }
        _containerAnimator.Show(new ContainerAnimationArgs(_showInstant, _onShown));
    }

    private void HideContainer()
    {
        if (_state is UIContainerState.Closing or UIContainerState.IsClosed) return;
        _state = UIContainerState.Closing;
        OnHide();
        if (_containerAnimator is null)
        {
            Root?.gameObject.SetActive(false);
            _onClosed();
            return;
        }
        _containerAnimator.Hide(new ContainerAnimationArgs(_hideInstant, _onClosed));
    }
}
