/*
 * Gives typed access to the season pass part of the player's save: getters read straight from
 * Model, while setters go through the base class's ChangeModel with a static lambda that assigns
 * the one field.
 */
namespace ZorodePass.Implementations;

/// <summary>The saved season pass flags.</summary>
public sealed class ZorodePassStorage : AbstractCloudSavePlayerDataStorage<ZorodePassSavingModel>, IZorodePassStorage
{
    public bool HasPassPlus
    {
        get => Model.HasPassPlus;
        set => ChangeModel(value, static (m, v) => m.HasPassPlus = v);
    }

    public int InfiniteRewardsClaimed
    {
        get => Model.InfiniteRewardsClaimed;
        set => ChangeModel(value, static (m, v) => m.InfiniteRewardsClaimed = v);
    }

    public string LastSeasonEventId
    {
        // A model without a season id reads as an empty string, so callers get no null.
        get => Model.LastSeasonEventId ?? "";
        set => ChangeModel(value, static (m, v) => m.LastSeasonEventId = v);
    }

    public bool WasButtonTooltipShown
    {
        get => Model.WasButtonTooltipShown;
        set => ChangeModel(value, static (m, v) => m.WasButtonTooltipShown = v);
    }

    public bool IsTutorialCompleted
    {
        get => Model.IsTutorialCompleted;
        set => ChangeModel(value, static (m, v) => m.IsTutorialCompleted = v);
    }

    // A damaged file may hold a negative count.
    protected override void OnValidateData()
    {
        // A count of -3 becomes 0, written straight to Model and not through ChangeModel.
        if (Model.InfiniteRewardsClaimed < 0) Model.InfiniteRewardsClaimed = 0;
    }
}
