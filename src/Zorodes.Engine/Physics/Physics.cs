/*
 * Answers ray queries by walking the registry of enabled colliders in full, with no spatial index,
 * so the cost grows with their number. Each query resolves the trigger setting once, filters
 * colliders through Accepts, and lets the collider's own Intersect give distance and normal.
 * Raycast keeps one best hit, RaycastAll gathers hits in a scratch list and sorts a copy, and
 * RaycastNonAlloc keeps the caller's array sorted as it goes. The trigger setting and scratch list
 * belong to the current engine context, not to the whole process.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Physics;

/// <summary>Ray queries against every enabled collider on an active object.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>
    /// Looked up on each access, so the state follows whichever context is current at the time of
    /// the call.
    /// </summary>
    private static PerContext S => ContextState<PerContext>.Current;

    private static List<RaycastHit> Scratch => S.Scratch;

    static Physics()
    {
        // Subscribed in the static constructor, which the runtime runs once, so the handler is not
        // added twice.
        PlayerLoop.Resetting += ResetSettings;
    }

    /// <summary>Whether queries that don't say otherwise see trigger colliders.</summary>
    public static bool queriesHitTriggers
    {
        get => S.QueriesHitTriggers;
        set => S.QueriesHitTriggers = value;
    }

    /// <summary>
    /// Counts triggers too, whatever queriesHitTriggers says.
    /// </summary>
    public static int colliderCount => PhysicsRegistry.Colliders.Count;

    /// <summary>The nearest hit within <paramref name="maxDistance"/> on the layers in <paramref name="layerMask"/>. Allocates nothing.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        // Written as a negated comparison so that NaN is rejected along with negative distances;
        // zero passes.
        if (!(maxDistance >= 0f)) return false;
        var triggers = HitsTriggers(queryTriggerInteraction);
        var list = PhysicsRegistry.Colliders;
        var best = float.PositiveInfinity;
        var bestTicket = long.MaxValue;
        Collider? bestCollider = null;
        var bestNormal = Vector3.Zero;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!Accepts(c, layerMask, triggers)) continue;
            // A hit at exactly maxDistance still counts.
            if (!c.Intersect(ray, out var d, out var n) || d > maxDistance) continue;
            // Equal distances go to the collider enabled first, so the answer doesn't depend on registry order.
            var ticket = list.JoinedAt(i);
            if (d > best || (d == best && ticket > bestTicket)) continue;
            best = d;
            bestTicket = ticket;
            bestCollider = c;
            bestNormal = n;
        }
        if (bestCollider is null) return false;
        hit = new RaycastHit(ray.GetPoint(best), bestNormal, best, bestCollider);
        return true;
    }

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray, out _, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Every hit along the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        // Starts empty even if an earlier call threw before reaching its own clear.
        Scratch.Clear();
        if (!(maxDistance >= 0f)) return Array.Empty<RaycastHit>();
        var triggers = HitsTriggers(queryTriggerInteraction);
        var list = PhysicsRegistry.Colliders;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!Accepts(c, layerMask, triggers)) continue;
            if (c.Intersect(ray, out var d, out var n) && d <= maxDistance) Scratch.Add(new RaycastHit(ray.GetPoint(d), n, d, c));
        }
        if (Scratch.Count == 0) return Array.Empty<RaycastHit>();
        // A stable sort keeps equal distances in one order from call to call.
        var result = Scratch.ToArray();
        // Emptied once copied, so the list does not keep colliders reachable between queries; the
        // caller owns the array.
        Scratch.Clear();
        SortByDistance(result.AsSpan());
        return result;
    }

    /// <summary>Fills <paramref name="results"/> with the nearest hits, nearest first, and returns how many. Allocates nothing.</summary>
    public static int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        ArgumentNullException.ThrowIfNull(results);
        if (results.Length == 0 || !(maxDistance >= 0f)) return 0;
        var triggers = HitsTriggers(queryTriggerInteraction);
        var list = PhysicsRegistry.Colliders;
        var count = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!Accepts(c, layerMask, triggers)) continue;
            if (!c.Intersect(ray, out var d, out var n) || d > maxDistance) continue;
            // When the array is full, a hit no nearer than the farthest kept one is dropped, so on
            // a tie the one found earlier stays.
            if (count == results.Length && d >= results[count - 1].distance) continue;
            // Insertion into the sorted prefix; when full the farthest drops off the end.
            var at = count < results.Length ? count++ : count - 1;
            // With room for two and distances 3 and 8 stored, a hit at 5 starts at the last slot,
            // finds 3 is not greater, and overwrites the 8.
            while (at > 0 && results[at - 1].distance > d)
            {
                results[at] = results[at - 1];
                at--;
            }
            results[at] = new RaycastHit(ray.GetPoint(d), n, d, c);
        }
        // Slots from this count onward are left untouched and may hold hits from an earlier query.
        return count;
    }

    internal static void ResetSettings() => queriesHitTriggers = true;

    /// <summary>
    /// UseGlobal, and any value outside the enum, falls through to the current context's setting.
    /// </summary>
    private static bool HitsTriggers(QueryTriggerInteraction q) => q switch
    {
        QueryTriggerInteraction.Ignore => false,
        QueryTriggerInteraction.Collide => true,
        _ => queriesHitTriggers,
    };

    /// <summary>
    /// Bit n of the mask admits layer n, so layer 3 needs the bit worth 8. The &amp; 31 keeps the
    /// shift within the mask's 32 bits.
    /// </summary>
    private static bool Accepts(Collider c, int layerMask, bool triggers) =>
        (layerMask & (1 << (c.gameObject.layer & 31))) != 0 && (triggers || !c.isTrigger);

    private static void SortByDistance(Span<RaycastHit> hits)
    {
        // Insertion sort: stable, and ray hit lists are short.
        for (var i = 1; i < hits.Length; i++)
        {
            var h = hits[i];
            var j = i - 1;
            // The strict comparison is what makes the sort stable: an equal hit stops behind the
            // one already placed, so distances 5, 2, 5 become 2, 5, 5 with the two fives in their
            // first order.
            while (j >= 0 && hits[j].distance > h.distance)
            {
                hits[j + 1] = hits[j];
                j--;
            }
            hits[j + 1] = h;
        }
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public readonly List<RaycastHit> Scratch = new();
        /// <summary>
        /// Matches the value ResetSettings restores, so a fresh context and a reset one behave
        /// alike; change both together.
        /// </summary>
        public bool QueriesHitTriggers = true;
    }
}
