using System.Runtime.CompilerServices;

namespace ModalPopup.Implementations.Views;

/// <summary>What the premium choice and the upgrade offer share: the close button, the rising panel and the spinning icons.</summary>
public abstract class PassOfferSubview : MonoBehaviour
{
    public MButton_Click? _closeButton;
    public List<RectTransform?> _spinningIcons = new();
    public float _iconRotationDuration = 2f;
    public float _iconRotationAngle = -360f;
    public RectTransform? _panelTransform;

    private readonly Subject<Unit> _onCloseClicked = new();
    private readonly PassSubviewMotion _motion = new();
    private bool _bound;
    private Action? _answerClosed;

    public IObservable<Unit> OnCloseClicked => _onCloseClicked;

    public bool IsSpinning => _motion.IsSpinning;

    public async Task Hide()
    {
        _motion.StopSpins(_spinningIcons, reset: true);
        await _motion.Hide(_panelTransform);
        gameObject.SetActive(false);
    }

    protected override void OnEnable() => Bind();

    protected override void OnDestroy()
    {
        _motion.StopSpins(_spinningIcons, reset: false);
        _motion.Kill();
        _onCloseClicked.Dispose();
        DisposeStreams();
    }

    /// <summary>Fills the view from <paramref name="data"/> and shows it; missing data is logged and nothing shows.</summary>
    protected async Task ShowWith<T>(T? data, Action<T> fill, [CallerArgumentExpression(nameof(data))] string name = "") where T : class
    {
        if (data is null)
        {
            Log.Error("ArgumentNullException(" + name);
            return;
        }
        fill(data);
        await ShowFilled();
    }

    /// <summary>
    /// Shows the offer and waits for its answer: the first of <paramref name="answers"/>, or <paramref name="closed"/>
    /// when it is closed; the offer slides out after either.
    /// </summary>
    protected async Task<TResult> Ask<TAnswer, TResult>(Func<Task> show, IObservable<TAnswer> answers, Func<TAnswer, TResult> result, TResult closed)
    {
        var answer = new TaskCompletionSource<TResult>();
        Action answerClosed = () => answer.TrySetResult(closed);
        _answerClosed = answerClosed;
        var chosen = answers.Subscribe(a => answer.TrySetResult(result(a)));
        var close = OnCloseClicked.Subscribe(_ => answerClosed());
        try
        {
            await show();
            return await answer.Task;
        }
        finally
        {
            chosen.Dispose();
            close.Dispose();
            if (ReferenceEquals(_answerClosed, answerClosed)) _answerClosed = null;
            if (this.IsAlive()) await Hide();
        }
    }

    /// <summary>Answers an open offer as closed, so the flow that waits on it ends.</summary>
    public void AnswerClosed() => _answerClosed?.Invoke();

    /// <summary>Activates the filled view, starts the spins and slides the panel in.</summary>
    private async Task ShowFilled()
    {
        gameObject.SetActive(true);
        Bind();
        _motion.StartSpins(_spinningIcons, _iconRotationDuration, _iconRotationAngle);
        await _motion.Show(_panelTransform);
    }

    /// <summary>Puts an offer's text on a label the layout may lack; a missing text shows empty.</summary>
    protected static void Set(Text? label, string? text)
    {
        if (label is not null) label.text = text ?? "";
    }

    protected abstract void BindButtons();

    protected abstract void DisposeStreams();

    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        _motion.Remember(_panelTransform);
        BindButtons();
        _closeButton?.OnClickSet(() => _onCloseClicked.OnNext(Unit.Default));
    }
}
