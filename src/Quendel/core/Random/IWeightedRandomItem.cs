/// <summary>Something that carries its own weight for <see cref="MRandom.WeightedRandom{T}(IReadOnlyList{T})"/>.</summary>
public interface IWeightedRandomItem
{
    float chance { get; }
}
