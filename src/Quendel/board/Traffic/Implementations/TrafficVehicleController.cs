/*
 * Drives a vehicle along a spline as a state machine stepped by Update, where phase chooses the
 * frame's work and t holds the place on the curve. Initialize enters the vehicle in its route and
 * prepares the fast-forward, which SimStep runs on the sim fields and FinishFastForward copies to
 * the live ones; after that Drive moves it. Both modes share AdvancePoint, t, nextPointIndex and
 * manualReverse. In a train the wagon without a parent decides on speed, pauses and reversing, and
 * the others follow it. For a train the order is Initialize on the wagons, then the links, then
 * TrainInitialization.
 */
namespace Traffic.Implementations;

/// <summary>
/// Moves one vehicle along its route: waits its start delay, then drives, slowing for pause points, waiting there and
/// driving on. A wagon with a parent moves exactly as fast as the wagon ahead. Before it starts, a vehicle can be
/// fast-forwarded by simulated seconds so vehicles of one route begin at different places.
/// </summary>
public sealed class TrafficVehicleController : MonoBehaviour
{
    /// <summary>
    /// FollowerSimStep uses this constant directly, so a train's head must be simulated with the
    /// same step or its wagons would drift apart.
    /// </summary>
    public const float TrainStep = 0.02f;
    public const float VehicleStep = 0.12f;
    /// <summary>
    /// Limits the work of one batch: 150 steps of 0.12 are 18 simulated seconds, so 40 seconds
    /// without pauses take three batches.
    /// </summary>
    public const int MaxStepsPerFrame = 150;
    public const float StopSpeed = 0.005f;

    public TrafficSpline? splineContainer;
    public float splineLength;
    public float t;
    public float baseSpeed;
    public float targetSpeed;
    public float currentSpeed;
    public float acceleration = 0.2f;
    public float deceleration = 0.2f;
    public TrafficRoute? route;
    /// <summary>
    /// Direction of travel along the curve. A vehicle without a parent flips it at trainReverse
    /// points; wagons copy it from the one ahead.
    /// </summary>
    public bool manualReverse;
    public bool stopping;
    public TrafficVehicleController? trainParent;
    public TrafficVehicleController? trainChild;
    /// <summary>
    /// Set from trainParent by TrainInitialization. Drive tests it first, so a parent assigned
    /// later is not followed until that method runs again.
    /// </summary>
    public bool haveParent;
    public bool haveChild;
    public int nextPointIndex = 1;
    public float lookaheadDistance = 0.7f;
    public float simTime;
    public float simSpeed;
    public float simTargetSpeed;
    public bool simStopping;
    public Vector3 simPos;
    public Vector3 simRot;
    public float timeGap;
    public float simulateSeconds;

    /// <summary>What the vehicle is doing now.</summary>
    public TrafficVehiclePhase phase { get; private set; } = TrafficVehiclePhase.Idle;

    /// <summary>
    /// Seconds left in the current phase, shared by Waiting and Paused.
    /// </summary>
    private float _wait;
    /// <summary>
    /// The total that simTime counts up to. Steps do not reduce it; FinishFastForward sets it to 0.
    /// </summary>
    private float _fastForwardLeft;

    public void Initialize(TrafficRoute route, float simulate, float gap, bool isTrain)
    {
        nextPointIndex = 1;
        stopping = false;
        simStopping = false;
        simPos = simRot = Vector3.Zero;
        this.route = route;
        splineContainer = route.splineContainer;
        route.vehicleCollection.Add(this);
        t = 0f;
        // A wagon already stands where its coupling put it, so t comes from its straight-line
        // distance to point 0: 3 units on a curve of length 30 give t = 0.1. This takes the curve
        // as straight over that stretch.
        if (isTrain && splineContainer is not null && Point(0) is { } start)
            t = splineContainer.ParameterAtDistance(Vector3.Distance(start.transform.localPosition, transform.localPosition));
        splineLength = splineContainer?.Length ?? 0f;
        currentSpeed = 0f;
        baseSpeed = targetSpeed = simTargetSpeed = route.baseSpeed;
        // A delay and a fast-forward cancel out: the vehicle either waits the difference or starts that far into its run.
        timeGap = Math.Clamp(gap - simulate, 0f, 1000f);
        // A gap of 5 with 2 simulated seconds waits 3; a gap of 2 with 10 simulates 8. At most one
        // of the two values is above zero.
        simulateSeconds = Math.Clamp(simulate - gap, 0f, 1000f);
        simTime = 0f;
        // The wagons are not linked yet, so their fast-forward is left to TrainInitialization.
        if (isTrain)
        {
            phase = TrafficVehiclePhase.Waiting;
            _wait = timeGap;
            return;
        }
        _fastForwardLeft = simulateSeconds;
        phase = TrafficVehiclePhase.FastForward;
        simPos = transform.localPosition;
        RunFastForward(VehicleStep, MaxStepsPerFrame);
    }

    /// <summary>Links a wagon into its train and fast-forwards the whole train at once.</summary>
    public void TrainInitialization()
    {
        haveParent = trainParent is not null;
        haveChild = trainChild is not null;
        simPos = transform.localPosition;
        if (!haveParent)
        {
            _fastForwardLeft = simulateSeconds;
            phase = TrafficVehiclePhase.FastForward;
            // Runs to the end in this call, because a later batch from Update would use
            // VehicleStep while the followers move by TrainStep.
            RunFastForward(TrainStep, int.MaxValue);
        }
        else
        {
            phase = TrafficVehiclePhase.Waiting;
            _wait = timeGap;
        }
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        switch (phase)
        {
            case TrafficVehiclePhase.FastForward:
                RunFastForward(VehicleStep, MaxStepsPerFrame);
                break;
            case TrafficVehiclePhase.Waiting:
                _wait -= dt;
                if (_wait > 0f) return;
                Face(splineContainer?.EvaluateTangent(t) ?? Vector3.Zero, force: true);
                phase = TrafficVehiclePhase.Driving;
                break;
            case TrafficVehiclePhase.Paused:
                _wait -= dt;
                if (_wait > 0f) return;
                stopping = false;
                // The head advances before its wagons, since this may flip manualReverse and they
                // copy it from front to back.
                SetNextPoint();
                if (haveChild) trainChild?.SetNextPointChild();
                phase = TrafficVehiclePhase.Driving;
                break;
            case TrafficVehiclePhase.Driving:
                Drive(dt);
                break;
        }
    }

    /// <summary>One frame of driving: speed, place, facing, then the next point's brake, stop or pass.</summary>
    public void Drive(float dt)
    {
        if (splineContainer is null || !(splineLength > 0f)) return;
        if (haveParent && trainParent is not null)
        {
            currentSpeed = trainParent.currentSpeed;
            manualReverse = trainParent.manualReverse;
        }
        else currentSpeed = Approach(currentSpeed, targetSpeed, dt);
        // Speed is in units per second and t is a share of the length: 0.5 for 0.02 seconds on a
        // length of 20 adds 0.0005.
        t = TrafficSpline.Wrap(t + Sign * dt * currentSpeed / splineLength);
        transform.localPosition = splineContainer.EvaluatePosition(t);
        Face(splineContainer.EvaluateTangent(t), force: false);

        if (Point(nextPointIndex) is not { } p) return;
        var d = Vector3.Distance(transform.localPosition, p.transform.localPosition);
        // Wagons with a parent treat a pause point as a plain one, because they stop by copying
        // the head's speed.
        if (p.pauseTime > 0f && !haveParent)
        {
            // Brakes once the stopping distance v² / (2 × deceleration) reaches the distance left:
            // speed 0.5 and deceleration 0.2 need 0.625.
            if (!stopping && currentSpeed * currentSpeed / (2f * deceleration) >= d)
            {
                stopping = true;
                targetSpeed = 0f;
            }
            // Only speed is tested here, so the vehicle pauses where it comes to rest, which need
            // not be exactly on the point.
            if (stopping && currentSpeed <= StopSpeed)
            {
                currentSpeed = 0f;
                _wait = p.pauseTime;
                phase = TrafficVehiclePhase.Paused;
            }
        }
        else if (d < lookaheadDistance) SetNextPoint();
    }

    /// <summary>Steps past the point just reached: reverse marks, the next index, the speed after it, the reposition jump.</summary>
    public void SetNextPoint() => AdvancePoint(transform.localPosition, live: true);

    /// <summary>Every wagon behind this one stops and heads for its next point too.</summary>
    public void SetNextPointChild()
    {
        // The walk includes this wagon, so the head calls it on its first child. Going backwards
        // through the train lets a new direction pass from parent to child.
        for (var wagon = this; wagon is not null; wagon = wagon.trainChild)
        {
            wagon.currentSpeed = 0f;
            if (wagon.trainParent is { } parent) wagon.manualReverse = parent.manualReverse;
            wagon.SetNextPoint();
        }
    }

    private float Sign => manualReverse ? -1f : 1f;

    private TrafficPoint? Point(int index) =>
        route?.routePoints is { } points && index >= 0 && index < points.Count ? points[index] : null;

    private float Approach(float speed, float target, float dt) =>
        speed < target ? MathF.Min(target, speed + dt * acceleration) : MathF.Max(target, speed - dt * deceleration);

    /// <summary>
    /// Takes the position as an argument because a simulated vehicle's transform has not moved yet.
    /// With live false, targetSpeed and the facing stay untouched, and SimStep sets its own target
    /// speed.
    /// </summary>
    private void AdvancePoint(Vector3 from, bool live)
    {
        var points = route?.routePoints;
        if (points is not { Count: > 0 } || splineContainer is null) return;
        var reached = Point(nextPointIndex);
        if (reached is { trainReverse: true } && !haveParent) manualReverse = !manualReverse;
        var step = manualReverse ? -1 : 1;
        // The double remainder keeps the index in range in both directions: with 4 points,
        // stepping back from 0 gives (-1 + 4) % 4 = 3.
        nextPointIndex = ((nextPointIndex + step) % points.Count + points.Count) % points.Count;
        var speedAfter = baseSpeed * (reached?.moveSpeedMultiplier ?? 1f);
        if (live) targetSpeed = speedAfter;
        var next = Point(nextPointIndex);
        // The mark belongs to the stretch leading forward to its point. Driving forward that is
        // the next point, in reverse the one just reached, so the same stretch is jumped both
        // ways.
        var tested = step > 0 ? next : reached;
        if (tested is { trainReposition: true } && next is not null)
        {
            // Lands slightly past the next point: with a lookahead of 0.7 and the point 5 away the
            // jump is 5.56, which is 0.1112 of a curve of length 50.
            var distance = Vector3.Distance(next.transform.localPosition, from) + 0.8f * lookaheadDistance;
            t = TrafficSpline.Wrap(t + splineContainer.ParameterAtDistance(distance) * step);
        }
        if (nextPointIndex == 1 && live)
        {
            var tangent = splineContainer.EvaluateTangent(0f);
            if (tangent.LengthSquared() >= 1e-10f) Face(tangent, force: true);
        }
    }

    /// <summary>Simulates up to <paramref name="maxSteps"/> steps of the remaining fast-forward, then places the vehicle when done.</summary>
    private void RunFastForward(float h, int maxSteps)
    {
        // With nothing to simulate the vehicle goes straight to Waiting; otherwise it stays in
        // FastForward and Update runs the next batch.
        if (haveParent || splineContainer is null || !(splineLength > 0f) || !(_fastForwardLeft > 0f))
        {
            FinishFastForward();
            return;
        }
        for (var i = 0; i < maxSteps && simTime < _fastForwardLeft; i++) SimStep(h);
        if (simTime >= _fastForwardLeft) FinishFastForward();
    }

    private void SimStep(float h)
    {
        simTime += h;
        simSpeed = simSpeed < simTargetSpeed
            ? MathF.Min(simTargetSpeed, simSpeed + h * acceleration)
            : MathF.Max(simTargetSpeed, simSpeed - h * deceleration);
        // The wagons step with the head's new speed before the head can pass a point, so they
        // still use the direction it moves in during this step.
        if (haveChild) trainChild?.FollowerSimStep(simSpeed);
        t = TrafficSpline.Wrap(t + Sign * simSpeed * h / splineLength);
        simPos = splineContainer!.EvaluatePosition(t);
        // The facing is the direction of travel.
        simRot = splineContainer.EvaluateTangent(t) * Sign;
        if (Point(nextPointIndex) is not { } p) return;
        var d = Vector3.Distance(simPos, p.transform.localPosition);
        if (p.pauseTime > 0f && !haveParent)
        {
            if (!simStopping && d <= simSpeed * simSpeed / (2f * deceleration))
            {
                simStopping = true;
                simTargetSpeed = 0f;
            }
            if (simStopping && simSpeed <= StopSpeed)
            {
                // The wait uses up simulated time too.
                simTime += p.pauseTime;
                simStopping = false;
                // The pause counts as fully served even if it overruns the remaining time, so the
                // vehicle starts out already heading for the next point.
                simTargetSpeed = baseSpeed * p.moveSpeedMultiplier;
                AdvancePoint(simPos, live: false);
                if (haveChild) trainChild?.SimAdvanceChain();
            }
        }
        else if (!simStopping && d < lookaheadDistance)
        {
            simTargetSpeed = baseSpeed * p.moveSpeedMultiplier;
            AdvancePoint(simPos, live: false);
        }
    }

    private void FollowerSimStep(float v)
    {
        // At zero speed the rest of the chain is left alone too, since the call to the next wagon
        // comes last.
        if (v <= 0f || splineContainer is null || !(splineLength > 0f)) return;
        currentSpeed = v;
        if (trainParent is { } parent) manualReverse = parent.manualReverse;
        t = TrafficSpline.Wrap(t + Sign * v * TrainStep / splineLength);
        simPos = splineContainer.EvaluatePosition(t);
        simRot = splineContainer.EvaluateTangent(t) * Sign;
        if (Point(nextPointIndex) is { } p && Vector3.Distance(simPos, p.transform.localPosition) < lookaheadDistance)
            AdvancePoint(simPos, live: false);
        if (haveChild) trainChild?.FollowerSimStep(v);
    }

    private void SimAdvanceChain()
    {
        for (var wagon = this; wagon is not null; wagon = wagon.trainChild)
        {
            wagon.currentSpeed = 0f;
            if (wagon.trainParent is { } parent) wagon.manualReverse = parent.manualReverse;
            wagon.AdvancePoint(wagon.simPos, live: false);
        }
    }

    private void FinishFastForward()
    {
        // Copies the simulated state only if a step ran. A vehicle caught while braking keeps
        // stopping and a target of 0, so Drive completes the stop.
        if (!haveParent && simTime > 0f)
        {
            targetSpeed = simTargetSpeed;
            currentSpeed = simSpeed;
            stopping = simStopping;
            for (var wagon = this; wagon is not null; wagon = wagon.trainChild)
            {
                wagon.transform.localPosition = wagon.simPos;
                wagon.Face(wagon.simRot, force: true);
                if (wagon.trainParent is { } parent) wagon.manualReverse = parent.manualReverse;
            }
        }
        _fastForwardLeft = 0f;
        _wait = timeGap;
        phase = TrafficVehiclePhase.Waiting;
    }

    private void Face(Vector3 direction, bool force)
    {
        if (direction.LengthSquared() < 1e-10f) return;
        // The nose is local +Z. -0.7071 is the cosine of 135 degrees, so a direction further than
        // that from the nose is turned round unless force is set.
        var forward = Vector3.Transform(Vector3.UnitZ, transform.localRotation);
        // A vehicle driving backwards along the curve keeps its nose forward.
        if (!force && Vector3.Dot(Vector3.Normalize(direction), forward) < -0.7071f) direction = -direction;
        transform.localRotation = MathUtil.LookRotation(Vector3.Normalize(direction), Vector3.UnitY);
    }
}

/// <summary>
/// States of a vehicle: Idle until Initialize, then FastForward, Waiting and Driving, which
/// alternates with Paused at pause points. Wagons with a parent skip FastForward and Paused.
/// </summary>
public enum TrafficVehiclePhase
{
    Idle,
    FastForward,
    Waiting,
    Driving,
    Paused,
}
