namespace Superpunch.Views;

/// <summary>The superpunch button at the bottom right of the fight HUD and its gauge above the fighters' feet.</summary>
public static class SuperpunchHudBuilder
{
    public static readonly Vector2 ButtonPosition = new(360f, -820f);
    public static readonly Vector2 GaugePosition = new(0f, -520f);

    public static (SuperpunchButtonView, SuperpunchView) Build(RectTransform root)
    {
        var button = SuperpunchButtonView.Create(root, ButtonPosition);
        var view = SuperpunchView.Create(root, GaugePosition);
        return (button, view);
    }
}
