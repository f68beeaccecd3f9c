namespace ZorodePass.Views;

/// <summary>What the progress bar shows: the value within the current level (or bonus step), its step and the bar's maximum.</summary>
public readonly record struct ZorodePassProgressFigures(int Value, int Step, float Maximum, float BarValue, int? NextLevel, bool NextLevelShown, bool InfiniteIconShown)
{
    public string Text => string.Format("{0} / {1}", Value, Step);
}

/// <summary>The level track and progress bar figures, from line 0's thresholds (one per level, in level order).</summary>
public static class ZorodePassProgressMath
{
    /// <summary>The track's divisor is the level count plus one, so the last level never fills it.</summary>
    public static float LevelSliderValue(int levels, int currentLevel) =>
        levels < 1 ? 0f : Math.Clamp((currentLevel - 1f) / (levels + 1f), 0f, 1f);

    /// <summary>Null when line 0 has no levels, so nothing is changed.</summary>
    public static ZorodePassProgressFigures? Progress(IReadOnlyList<int> thresholds, int progress, int currentLevel, int infiniteRewardProgress, int infiniteRewardRequired)
    {
        var n = thresholds.Count;
        if (n == 0) return null;
        int value, step;
        float maximum;
        int? nextLevel = null;
        if (currentLevel < n || infiniteRewardRequired < 1)
        {
            nextLevel = Math.Min(currentLevel + 1, n);
            var previous = currentLevel >= 1 ? thresholds[Math.Min(currentLevel, n) - 1] : 0;
            var next = currentLevel < n ? thresholds[Math.Max(currentLevel, 0)] : previous;
            step = next - previous;
            value = progress - previous;
            maximum = Math.Max(step, 1);
        }
        else
        {
            value = infiniteRewardProgress;
            step = infiniteRewardRequired;
            maximum = infiniteRewardRequired;
        }
        var barValue = Math.Clamp(value, 0, Math.Max(step, 0));
        return new ZorodePassProgressFigures(value, step, maximum, barValue, nextLevel, currentLevel < n, currentLevel >= n);
    }
}
