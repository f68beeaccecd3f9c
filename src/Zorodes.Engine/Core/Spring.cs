using System.Numerics;

namespace Zorodes.Engine;

/// <summary>The critically damped spring that scroll views and cameras glide with; it never overshoots its target.</summary>
public static class Spring
{
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var carried = new Vector3(velocity, 0f, 0f);
        var output = Step(new Vector3(current, 0f, 0f), new Vector3(target, 0f, 0f), ref carried, smoothTime, deltaTime).X;
        velocity = carried.X;
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = deltaTime > 0f ? (output - target) / deltaTime : 0f;
        }
        return output;
    }

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var output = Step(current, target, ref velocity, smoothTime, deltaTime);
        // Past the target means arrived.
        if (Vector3.Dot(target - current, output - target) > 0f)
        {
            output = target;
            velocity = Vector3.Zero;
        }
        return output;
    }

    // One step of the spring; its decay over the step is a cheap fit of exp(-omega * dt).
    private static Vector3 Step(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var omega = 2f / MathF.Max(0.0001f, smoothTime);
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        return target + (change + temp) * decay;
    }
}
