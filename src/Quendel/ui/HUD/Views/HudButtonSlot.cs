namespace HUD.Views;

/// <summary>A row of the board HUD that holds features' buttons one after another, laid out by <see cref="HudLayout"/>.</summary>
public enum HudRow
{
    /// <summary>The round buttons down the left side, from the top.</summary>
    LeftColumn,

    /// <summary>The round buttons down the right side, from the top.</summary>
    RightColumn,
}

/// <summary>
/// A feature's button on the board HUD, as its installer binds it: the row, its order there (lower first) and how the
/// view is built under the HUD's map root. The HUD builds every bound slot and only lays them out.
/// </summary>
public sealed class HudButtonSlot(HudRow row, int order, string name, Func<GameUI, RectTransform, RectTransform> build)
{
    public HudRow Row { get; } = row;

    public int Order { get; } = order;

    /// <summary>What the slot is called in logs.</summary>
    public string Name { get; } = name;

    /// <summary>Builds the button under the given parent, binds it to the HUD, and returns the rect to lay out.</summary>
    public Func<GameUI, RectTransform, RectTransform> Build { get; } = build;

    public override string ToString() => $"{Name} ({Row} #{Order})";
}
