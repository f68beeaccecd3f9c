using System.Text;

namespace ItemVisuals.Data;

/// <summary>A plain description of one reward: kind, item id (the goods id for goods) and amount.</summary>
public sealed class RewardInfoData
{
    public const string NoneKey = "Main/none";

    public EItemType type;
    public string item = "";
    public int value;
    public string? args;

    /// <summary>The icon number of the good named by <see cref="item"/>; 0 when no such good is known.</summary>
    public int GetGoodIconID() => GoodsController.Instance?.GetGood(item)?.iconID ?? 0;

    /// <summary>The rewards as one line of tinted icon tags with short amounts; the "none" text when nothing is listed.</summary>
    public static string AsText(List<RewardInfoData?>? rewards)
    {
        var text = new StringBuilder();
        if (rewards is not null)
        {
            for (var i = 0; i < rewards.Count; i++)
            {
                if (rewards[i] is not { } reward) continue;
                if (i > 0) text.Append(' ');
                text.Append(MFormat.GetRewardIcon(reward, true)).Append(MFormat.SplitThousands(reward.value, true));
            }
        }
        return text.Length == 0 ? LocalizationProvider.Instance?.Get(NoneKey) ?? NoneKey : text.ToString();
    }
}
