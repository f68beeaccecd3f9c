/*
 * Turns a reward list into comma-separated text, walking it in order and choosing each part's form
 * by item type. Only a concrete zorode needs an awaited visual; the other kinds are formatted
 * directly from the container and its CountMin. The palette is first read when an Authority reward
 * is drawn.
 */
namespace ItemVisuals.Implementations;

/// <summary>Writes rewards as one rich-text line for quest and task rows: icon tags with short amounts, zorodes by name.</summary>
public sealed class RewardContainerRenderer : IRewardContainerRenderer
{
    public const string NoneKey = RewardInfoData.NoneKey;

    private static readonly ServiceForward<RewardContainerRenderer> _instance = new();

    private readonly Lazy<ColorPresetBundle> _colorPresetBundle;

    // Lazy: the renderer is made with the container, before the asset database holds the palette the bundle reads.
    public RewardContainerRenderer([Zorodes.Engine.DI.InjectOptional] Lazy<ColorPresetBundle>? colorPresetBundle = null)
    {
        // The wrapper settles the palette once, at first read: the default one stands in both when
        // nothing was injected and when the injected lazy yields null.
        _colorPresetBundle = new Lazy<ColorPresetBundle>(() => colorPresetBundle?.Value ?? ColorPresetBundleDefaults.Create());
    }

    public static IRewardContainerRenderer? Instance => _instance.ValueOrNull;

    public async Task<string> RewardToString(List<RewardContainer>? rewards)
    {
        if (rewards is null || rewards.Count == 0) return LocalizationProvider.Instance?.Get(NoneKey) ?? NoneKey;
        var parts = new List<string>(rewards.Count);
        foreach (var reward in rewards)
        {
            // A null entry adds no part and so no separator; a list holding only nulls gives empty
            // text, not the NoneKey text.
            if (reward is null) continue;
            switch (reward.ItemType)
            {
                case EItemType.Authority:
                    parts.Add(MFormat.Authority(_colorPresetBundle.Value.GetMainColor(EMainColors.OldPrint)) + MFormat.SplitThousands(reward.CountMin, true));
                    break;
                case EItemType.ConcreteZorode:
                    var visual = ItemVisualProvider.Instance is { } provider ? await provider.CreateVisual<ItemCommonVisualData>(reward) : null;
                    parts.Add(visual?.LocalizedName ?? "");
                    break;
                default:
                    parts.Add(MFormat.GetRewardIcon(reward, false) + MFormat.SplitThousands(reward.CountMin, true));
                    break;
            }
        }
        return string.Join(", ", parts).Trim();
    }
}
