/*
 * Follows a single vehicle through its phases: delay, fast-forward, driving and pausing. Route
 * builds the points and the curve, and Vehicle initializes a car on it with a number of seconds to
 * simulate and a start delay. The tests then step the frame clock and compare phase and position
 * with values worked out from an acceleration of 1. Times are frame count times frame length,
 * chosen to fall just before or after a change.
 */
using System.Numerics;
using Quendel.Tests.Scheduling;
using Traffic.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.Traffic;

/// <summary>Vehicles on a straight 100-unit route driven by the frame clock.</summary>
public sealed class TrafficVehicleTests : FrameTestBase
{
    /// <summary>
    /// Each tuple is a point's position along Z, its pause in seconds and its reverse flag. Their
    /// order is the driving order, which nextPointIndex counts.
    /// </summary>
    private static TrafficRoute Route(float speed, params (float z, float pause, bool reverse)[] points)
    {
        var route = new GameObject("Route").AddComponent<TrafficRoute>();
        route.baseSpeed = speed;
        foreach (var (z, pause, reverse) in points)
        {
            var go = new GameObject("P");
            go.transform.SetParent(route.transform, false);
            go.transform.localPosition = new Vector3(0f, 0f, z);
            var p = go.AddComponent<TrafficPoint>();
            p.pauseTime = pause;
            p.trainReverse = reverse;
            route.routePoints.Add(p);
        }
        route.splineContainer = new TrafficSpline([Vector3.Zero, new Vector3(0f, 0f, 100f)], closed: false);
        return route;
    }

    /// <summary>
    /// Acceleration is set before Initialize, since a fast-forward may already start in that call.
    /// </summary>
    private static TrafficVehicleController Vehicle(TrafficRoute route, float simulate, float gap)
    {
        var go = new GameObject("Car");
        go.transform.SetParent(route.transform, false);
        var car = go.AddComponent<TrafficVehicleController>();
        car.acceleration = car.deceleration = 1f;
        car.Initialize(route, simulate, gap, false);
        return car;
    }

    [Fact]
    public void A_fast_forward_longer_than_the_delay_starts_at_once_that_far_into_the_run()
    {
        var route = Route(1f, (0f, 0f, false), (90f, 0f, false));
        var car = Vehicle(route, simulate: 10f, gap: 4f);
        Frame(0.02);

        // The delay is taken out of the simulated time: 10 - 4 = 6 s to catch up and no wait left.
        Assert.Equal((0f, 6f), (car.timeGap, car.simulateSeconds));
        Assert.Equal(TrafficVehiclePhase.Driving, car.phase);
        // Six seconds from rest at 1/s² up to 1/s: 0.5 in the first second, then 1 a second.
        Assert.InRange(car.transform.localPosition.Z, 5.3f, 5.7f);
    }

    [Fact]
    public void A_long_fast_forward_spreads_over_frames_and_covers_its_seconds()
    {
        var route = Route(1f, (0f, 0f, false), (99f, 0f, false));
        route.splineContainer = new TrafficSpline([Vector3.Zero, new Vector3(0f, 0f, 200f)], closed: false);
        var car = Vehicle(route, simulate: 40f, gap: 0f);
        // At most 150 steps of 0.12 s a frame: 18 s now, 18 more next frame, the rest after.
        Assert.Equal(TrafficVehiclePhase.FastForward, car.phase);
        // The car stays at the start until the whole fast-forward is done, so no halfway position
        // is seen.
        Assert.Equal(0f, car.transform.localPosition.Z);
        // Frames of a millisecond add almost nothing to the clock, so progress comes from the
        // steps allowed per frame: 36 s after this one, and the last 4 s in the next.
        Frame(0.001);
        Assert.Equal(TrafficVehiclePhase.FastForward, car.phase);
        Frame(0.001);
        Frame(0.001);
        Assert.NotEqual(TrafficVehiclePhase.FastForward, car.phase);
        // Whole steps may overshoot the goal by at most one step of 0.12 s.
        Assert.InRange(car.simTime, 40f, 40.12f);
        // 0.5 while speeding up in the first second, then 1 a second.
        Assert.InRange(car.transform.localPosition.Z, 39.3f, 39.8f);
    }

    [Fact]
    public void A_delay_longer_than_the_fast_forward_waits_the_difference_at_the_start()
    {
        var route = Route(1f, (0f, 0f, false), (90f, 0f, false));
        var car = Vehicle(route, simulate: 4f, gap: 10f);
        // Here the delay wins: 10 - 4 = 6 s of waiting remain and nothing is simulated.
        Assert.Equal((6f, 0f), (car.timeGap, car.simulateSeconds));

        // 59 frames make 5.9 s, just short of the 6 s wait; five more reach 6.4 s.
        Frames(59, 0.1);
        Assert.Equal(0f, car.transform.localPosition.Z);
        Frames(5, 0.1);
        Assert.Equal(TrafficVehiclePhase.Driving, car.phase);
        Assert.True(car.transform.localPosition.Z > 0f);
    }

    [Fact]
    public void A_vehicle_brakes_for_a_pause_point_waits_there_and_drives_on()
    {
        var route = Route(2f, (0f, 0f, false), (10f, 1.5f, false), (90f, 0f, false));
        var car = Vehicle(route, 0f, 0f);
        var stopped = -1;
        // The limit is 8 s. Speeding up and braking take 2 s each and the 6 units between about 3
        // s, so the stop falls near 7 s.
        for (var i = 0; i < 400 && stopped < 0; i++)
        {
            Frame(0.02);
            if (car.phase == TrafficVehiclePhase.Paused) stopped = i;
        }
        Assert.True(stopped > 0);
        Assert.InRange(car.transform.localPosition.Z, 8.5f, 10.5f);
        // 1.4 s of the 1.5 s pause have passed here, and the ten frames further down bring it to
        // 1.6 s.
        Frames(70, 0.02);
        Assert.Equal(TrafficVehiclePhase.Paused, car.phase);
        Frames(10, 0.02);
        Assert.Equal(TrafficVehiclePhase.Driving, car.phase);
        Assert.Equal(2, car.nextPointIndex);
    }

    [Fact]
    public void Travel_in_reverse_past_the_start_comes_round_inside_the_curve()
    {
        var route = Route(1f, (0f, 0f, false), (90f, 0f, false));
        var car = Vehicle(route, 0f, 0f);
        // Starting at 0 and backing away, the car crosses the start at once. Three seconds cover
        // about 0.5 + 2 = 2.5 of 100 units, so t ends near 0.975 instead of below zero.
        car.manualReverse = true;
        Frames(30, 0.1);
        Assert.InRange(car.t, 0f, 1f);
        Assert.True(car.t > 0.9f);
    }
}
