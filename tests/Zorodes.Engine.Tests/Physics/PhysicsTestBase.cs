/*
 * Builds a posed object with one collider, and compares vectors within a tolerance, for the
 * physics tests that derive from it.
 */
using System.Numerics;
using Zorodes.Engine.Physics;
using Zorodes.Engine.Tests.Core;

namespace Zorodes.Engine.Tests.Physics;

/// <summary>Fresh engine statics and helpers to place colliders.</summary>
public abstract class PhysicsTestBase : EngineTestBase
{
    /// <summary>
    /// The collider is added last, so it first exists with its final pose.
    /// </summary>
    protected static T Place<T>(string name, Vector3 position, Vector3? euler = null, Vector3? scale = null) where T : Collider
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.eulerAngles = euler ?? Vector3.Zero;
        go.transform.localScale = scale ?? Vector3.One;
        return go.AddComponent<T>();
    }

    /// <summary>
    /// Measures the distance between the points, not each component; NaN fails too.
    /// </summary>
    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
