/// <summary>
/// The random keys that order one attack's candidate kiosks: a SplitMix64 sequence of its own, seeded from the
/// game's random, so every attack draws afresh and a seeded run repeats.
/// </summary>
public struct AttackKeyGenerator
{
    private ulong _state;

    public AttackKeyGenerator(int seed) => _state = unchecked((ulong)(uint)seed * 0x9E3779B97F4A7C15ul);

    public static AttackKeyGenerator Fresh() => new(MRandom.Range(0, int.MaxValue));

    /// <summary>The next non-negative key.</summary>
    public int Next()
    {
        unchecked
        {
            var z = _state += 0x9E3779B97F4A7C15ul;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9ul;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBul;
            return (int)((z ^ (z >> 31)) >> 33);
        }
    }
}
