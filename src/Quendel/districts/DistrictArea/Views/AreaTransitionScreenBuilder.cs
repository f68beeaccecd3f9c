namespace DistrictArea.Views;

/// <summary>Builds the district title screen of the overlay: a dark full screen with a big title and a line under it.</summary>
public static class AreaTransitionScreenBuilder
{
    public static AreaTransitionScreen Create(Transform parent) =>
        UIScreenBuilder.Create<AreaTransitionScreen>("AreaTransitionScreen", new UIScreenLayout { SortingOrder = UILayers.Transitions, Stacked = false }, parent,
            static (screen, content) =>
            {
                var back = PopupScaffold.Backdrop(content, "Backdrop", MessageViewFactory.PaletteColor(PaletteNames.Background));
                screen._titleText = MessageViewFactory.Text(content, "Title", 96f, new Vector2(0f, 80f), new Vector2(1000f, 160f));
                screen._titleText.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
                screen._bottomText = MessageViewFactory.Text(content, "Bottom", MessageViewFactory.BodyFontSize, new Vector2(0f, -80f), new Vector2(1000f, 120f));
            });
}
