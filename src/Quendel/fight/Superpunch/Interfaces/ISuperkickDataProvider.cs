namespace Superpunch.Interfaces;

/// <summary>The Superkick table by hero level.</summary>
public interface ISuperkickDataProvider : IDataInitializable
{
    /// <summary>The row of the level; a level without a row gives an all-zero row (no superpunch).</summary>
    SuperkickData GetData(int level);
}
