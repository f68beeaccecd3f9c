namespace Thimbles_MiniGame.Views;

/// <summary>
/// One set of thimbles on the shared table: its scene, camera and light switched on and off with the game, and the
/// wait for the player's tap, which a hidden table ends.
/// </summary>
public abstract class ThimbleTableView : MonoBehaviour
{
    public Animator? _animator;
    public Light? _light;
    public Camera? _camera;
    public List<ThimbleView> _thimbleViews = new();
    public ThimbleGameSO? _thimbleGameSO;
    public float _swapDuration = 0.5f;
    public float _targetCameraSize = 3.1f;

    /// <summary>The camera size each game opens with; the shuffle zooms in from it.</summary>
    public float _introCameraSize = ThimbleTableBuilder.IntroCameraSize;

    private CancellationTokenSource? _choice;

    /// <summary>The scene object switched on and off with the game (the shared table).</summary>
    public GameObject? _sceneRoot;

    /// <summary>The thimble the player tapped last, which the reveal lifts.</summary>
    public int TappedThimble { get; protected set; }

    private GameObject Scene => _sceneRoot ?? gameObject;

    public void InitThimbles()
    {
        for (var i = 0; i < _thimbleViews.Count; i++) _thimbleViews[i].SetupThimbleView(i);
    }

    public async Task<int> WaitForChoiceThimblesAsync()
    {
        _choice?.Cancel();
        var choice = new CancellationTokenSource();
        _choice = choice;
        try
        {
            return await ThimbleTableMoves.WaitForChoice(_thimbleViews, choice.Token);
        }
        finally
        {
            if (ReferenceEquals(_choice, choice)) _choice = null;
            choice.Dispose();
        }
    }

    protected void ShowTable()
    {
        Scene.SetActive(true);
        if (_light is not null) _light.gameObject.SetActive(true);
        if (_camera is not null) _camera.gameObject.SetActive(true);
    }

    public Task Hide()
    {
        // A hidden table takes no taps: a wait for one ends with the table.
        _choice?.Cancel();
        if (_light is not null) _light.gameObject.SetActive(false);
        if (_camera is not null) _camera.gameObject.SetActive(false);
        if (_animator is not null) _animator.gameObject.SetActive(false);
        Scene.SetActive(false);
        return Task.CompletedTask;
    }
}
