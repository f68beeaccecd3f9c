/*
 * Plays one journey over the road graph as a single tween sequence: a camera zoom at the start
 * vertex, then one straight move per leg of the path. Init supplies the vertex list that
 * MoveToTarget searches, so it has to run first. MoveToTarget passes the path it finds to
 * PlayAnimation, which builds the sequence and raises _isMoving; while that flag is up, Update
 * pulls the camera after the traveller. Completion lowers the flag and signals
 * OnAnimationCompleted, which GlobalMapManager answers by diving into the district.
 */
namespace GlobalMap.Implementations;

/// <summary>
/// The traveller: walks the shortest road between two districts at a constant speed, the map camera following it
/// and the hero icon glued to it, and reports when the walk is over.
/// </summary>
public sealed class GlobalMapPlayerRouteAnimation : MonoBehaviour
{
    public MCamera? _mapCamera;
    public float _routeAnimationDuration = 5f;
    public float _minCameraZoom = 0.8f;
    public AnimationCurve? _cameraZoomCurve;
    public float _cameraZoomTime = 1.5f;
    public float _cameraFollowSpeed = 2f;
    public List<GlobalMapVertex> _allVertices = new();

    private readonly Subject<Unit> _onAnimationCompleted = new();
    /// <summary>
    /// Starts as the journey's origin and moves on to a leg's end vertex as that leg begins, so
    /// during the walk it names the vertex being approached.
    /// </summary>
    private GlobalMapVertex? _fromVertex;
    private GlobalMapVertex? _targetVertex;
    private Sequence? _moveSequence;
    private bool _isMoving;

    public IObservable<Unit> OnAnimationCompleted => _onAnimationCompleted;

    public bool IsMoving => _isMoving;

    public GlobalMapVertex? FromVertex => _fromVertex;

    public GlobalMapVertex? TargetVertex => _targetVertex;

    public void Init(GlobalMapVertex currentVertex, List<GlobalMapVertex> allVertices)
    {
        _allVertices = allVertices;
        transform.position = currentVertex.Position;
        GlobalMapUI.Inst?.MoveHero(currentVertex.Position);
        _mapCamera?.SetPosition(currentVertex.Position);
    }

    /// <summary>
    /// The task ends once the sequence is built, not when the traveller arrives; wait on
    /// OnAnimationCompleted for that. With no road found, nothing is signalled and the district
    /// stays as it is.
    /// </summary>
    public async Task MoveToTarget(GlobalMapVertex? from, GlobalMapVertex? target)
    {
        _fromVertex = from;
        _targetVertex = target;
        if (_isMoving || from is null || target is null) return;
        GlobalMapUI.Inst?.MoveHero(from.Position);
        var path = GlobalMapPathfinding.FindShortestWay(from, target, _allVertices);
        if (path is null || path.Count == 0)
        {
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Can't find path from {0} to {1}", Vector(from.Position), Vector(target.Position)));
            // No road: the map must stay usable, so its input and close button come back.
            GlobalMapUI.Inst?.EnableInput(true);
            GlobalMapUI.Inst?.ShowCloseButton();
            return;
        }
        // When from and target are the same vertex the path holds just that one: the zoom still
        // plays and completion is still signalled.
        await PlayAnimation(path);
    }

    public Task PlayAnimation(List<GlobalMapVertex> path)
    {
        // The earlier journey goes first, so its kill cannot switch the new one off.
        _moveSequence?.Kill();
        _isMoving = true;
        var sequence = Tween.Sequence();
        _moveSequence = sequence;
        sequence.OnKill(() =>
        {
            // Completing also ends the tween; only a kill without completion lands here alone.
            if (ReferenceEquals(_moveSequence, sequence) && !sequence.IsComplete()) _isMoving = false;
        });
        sequence.OnComplete(() =>
        {
            // Lowered before the signal, so a subscriber that starts another journey at once is
            // not turned away by MoveToTarget.
            _isMoving = false;
            _onAnimationCompleted.OnNext(Unit.Default);
        });
        sequence.Append(PlayZoomOutAnimation());
        GlobalMapUI.Inst?.HideCloseButton();
        PlayMovingAnimation(sequence, path);
        return Task.CompletedTask;
    }

    private Tween PlayZoomOutAnimation()
    {
        var start = _mapCamera is null ? Vector3.Zero : _mapCamera.transform.position;
        var x = 0f;
        // One value drives both zoom and glide: at x = 0.4 the zoom is 0.4 and the camera has
        // covered 40% of the way to the start vertex.
        var tween = Tween.To(() => x, v => x = v, _minCameraZoom, _cameraZoomTime);
        if (_cameraZoomCurve is not null) tween.SetEase(_cameraZoomCurve);
        else tween.SetEase(Ease.Linear);
        tween.OnUpdate(() =>
        {
            if (_mapCamera is not null && _fromVertex is not null)
            {
                var c = MathUtil.Clamp01(x);
                _mapCamera.SetPosition(start + (_fromVertex.Position - start) * c);
                GlobalMapManager.SetZoomKeepingCentre(_mapCamera, x);
            }
            if (_fromVertex is not null) GlobalMapUI.Inst?.MoveHero(_fromVertex.Position);
        });
        return tween;
    }

    private void PlayMovingAnimation(Sequence sequence, List<GlobalMapVertex> path)
    {
        if (path.Count < 2) return;
        // Legs share the duration by length, which keeps the speed constant: lengths 3 and 1 over
        // 5 seconds take 3.75 and 1.25. The traveller must already stand on path[0], as no leg
        // leads there.
        var total = 0f;
        for (var k = 1; k < path.Count; k++) total += Vector3.Distance(path[k].Position, path[k - 1].Position);
        for (var k = 1; k < path.Count; k++)
        {
            // Declared inside the loop so the OnStart callback keeps its own leg's vertex.
            var vertex = path[k];
            // Coinciding vertices make no length to share out: such a walk takes no time.
            var duration = total > 0f ? Vector3.Distance(vertex.Position, path[k - 1].Position) / total * _routeAnimationDuration : 0f;
            var move = transform.TweenMove(vertex.Position, duration).SetEase(Ease.Linear);
            move.OnStart(() => _fromVertex = vertex);
            move.OnUpdate(() => GlobalMapUI.Inst?.MoveHero(transform.position));
            sequence.Append(move);
        }
    }

    protected override void Update()
    {
        if (!_isMoving || _mapCamera is null) return;
        _mapCamera.MoveTo(transform.position, _cameraFollowSpeed * Time.deltaTime);
    }

    protected override void OnDestroy()
    {
        _moveSequence?.Kill();
        _onAnimationCompleted.OnCompleted();
    }

    private static string Vector(Vector3 v) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "({0:F2}, {1:F2}, {2:F2})", v.X, v.Y, v.Z);
}
