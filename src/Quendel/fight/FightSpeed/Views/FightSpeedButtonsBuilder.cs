namespace FightSpeed.Views;

/// <summary>The row of speed buttons along the bottom left of the fight HUD.</summary>
public static class FightSpeedButtonsBuilder
{
    public static readonly float[] Labels = [1.0f, 1.3f, 1.75f, 2.0f];
    public const float RowY = -820f;
    public const float FirstX = -450f;
    public const float Step = 150f;
    /// <summary>Where every tooltip sits on the HUD, above the row and clear of the screen's edges.</summary>
    public static readonly Vector2 TooltipCentre = new(-240f, -650f);

    public static void Build(RectTransform root, List<FIghtSpeedButtonView> buttons)
    {
        for (var i = 0; i < Labels.Length; i++)
        {
            var position = new Vector2(FirstX + i * Step, RowY);
            var label = "x" + Labels[i].ToString("0.0#", CultureInfo.InvariantCulture);
            buttons.Add(FIghtSpeedButtonView.Create(root, "SpeedButton" + i, position, label, TooltipCentre - position));
        }
        foreach (var b in buttons) b._anotherButtons = buttons.Where(o => o != b).ToList();
    }
}
