namespace ZorodeUnlocks.Interfaces;

/// <summary>The unlock rows in table order.</summary>
public interface IZorodeUnlockConditionProvider : IDataInitializable
{
    /// <summary>The first row with exactly this id, or null.</summary>
    ZorodeUnlockConditionData? GetConditionData(string id);

    IReadOnlyList<ZorodeUnlockConditionData> GetAllConditions();
}
