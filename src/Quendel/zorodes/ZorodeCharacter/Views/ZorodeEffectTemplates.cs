/*
 * Builds the particle bursts in code and adds them to the shared pool's prefab list, each under
 * its own string subtype. EnsureInPool is the way in: it does nothing while there is no pool, and
 * otherwise has Create assemble an inactive object that pairs a ZorodeEffect with a one-shot
 * emitter. The effect's own Play later runs that emitter and times the return to the pool.
 */
namespace ZorodeCharacter.Views;

/// <summary>The code-built particle templates of the characters, added to the shared pool once.</summary>
public static class ZorodeEffectTemplates
{
    public const string Hit0 = "zorode_hit_0";
    public const string Hit1 = "zorode_hit_1";
    public const string Crit = "zorode_crit";
    public const string Superpunch = "zorode_superpunch";
    public const string Heal = "zorode_heal";

    public static readonly string[] HitSubtypes = [Hit0, Hit1];

    public static void EnsureInPool()
    {
        var pool = Pool.Instance;
        if (pool is null) return;
        // One ZorodeEffect among the prefabs counts as the whole set, so repeated calls add no
        // duplicates; registering another ZorodeEffect earlier would keep these out.
        foreach (var p in pool.prefabs)
            if (p is ZorodeEffect) return;
        pool.prefabs.Add(Create(Hit0, Color.FromHex("#FFF3C4"), 8, 0.35f, 0.12f));
        pool.prefabs.Add(Create(Hit1, Color.FromHex("#FFD36B"), 10, 0.3f, 0.1f));
        pool.prefabs.Add(Create(Crit, Color.FromHex("#FF6A3D"), 18, 0.5f, 0.18f));
        pool.prefabs.Add(Create(Superpunch, Color.FromHex("#B46BFF"), 30, 0.7f, 0.25f));
        pool.prefabs.Add(Create(Heal, Color.FromHex("#6BE58A"), 16, 0.9f, 0.15f, rising: true));
    }

    private static ZorodeEffect Create(string subtype, Color color, int count, float lifetime, float size, bool rising = false)
    {
        var go = new GameObject("Effect_" + subtype);
        EngineObject.DontDestroyOnLoad(go);
        go.SetActive(false);
        var effect = go.AddComponent<ZorodeEffect>();
        effect.poolObjectSubtype = subtype;
        var p = go.AddComponent<ParticleEmitter>();
        p.playOnAwake = false;
        p.looping = false;
        // Play returns the effect after this duration, so it equals the particle lifetime: a
        // crit's single burst at time 0 lives 0.5 s and goes back as it fades.
        p.duration = lifetime;
        p.rateOverTime = 0f;
        p.bursts.Add(new ParticleBurst(0f, count));
        p.startLifetime = lifetime;
        p.startSpeed = rising ? 0.8f : 2.5f;
        p.startSize = size;
        p.startColor = color;
        p.colorOverLifetime = true;
        p.endColor = Color.clear;
        p.shape = rising ? ParticleShape.Cone : ParticleShape.Sphere;
        p.shapeRadius = rising ? 0.4f : 0.05f;
        p.gravity = rising ? new Vector3(0f, 1f, 0f) : Vector3.Zero;
        p.simulationSpace = ParticleSimulationSpace.World;
        effect.particles = p;
        return effect;
    }
}
