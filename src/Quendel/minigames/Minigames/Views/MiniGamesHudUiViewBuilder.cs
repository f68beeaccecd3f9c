namespace Minigames.Views;

/// <summary>Builds the minigames menu: a panel with one entry per game this build has, and its close cross.</summary>
public static class MiniGamesHudUiViewBuilder
{
    public const int SortingOrder = MinigameScreenBuilder.SortingOrder;
    public const string TitleKey = "Minigames/menu.title";
    public const float FadeSeconds = 0.2f;
    // Grows with the entries: the title, then one row per game.
    private static Vector2 PanelSize => new(900f, MathF.Max(640f, 310f + Entries.Length * 180f));
    private static readonly Vector2 EntrySize = new(760f, 150f);

    /// <summary>The entries: the game, its label key and its English fallback.</summary>
    public static readonly (EMinigameType type, string key, string fallback)[] Entries =
    [
        (EMinigameType.FortuneWheel, "Minigames/menu.fortune_wheel", "Fortune wheel"),
        (EMinigameType.ThimblesBid, "Minigames/menu.thimbles_bid", "Thimbles with a bid"),
        (EMinigameType.ThimblesNoBid, "Minigames/menu.thimbles_free", "Free thimbles"),
        (EMinigameType.Lottery, "Minigames/menu.lottery", "Scratch lottery"),
    ];

    public static MiniGamesHudUiView Create(Transform parent)
    {
        // Built inactive so every part is wired before it wakes.
        var view = MinigameScreenBuilder.Root<MiniGamesHudUiView>("MiniGamesMenu", parent, out var root);

        var group = MinigameScreenBuilder.FadingContent(root, out view._canvasGroup);
        PopupScaffold.Backdrop(group, "Shade", MessageViewFactory.PaletteColor(PaletteNames.Background) with { a = 0.6f });
        var panel = PopupScaffold.Panel(group, Vector2.Zero, PanelSize);
        var title = PopupScaffold.Title(panel.transform, new Vector2(0f, PanelSize.Y / 2f - 90f), new Vector2(PanelSize.X - 220f, 100f), 64f);
        title.text = "Minigames";
        Localization.Views.LocalizedLabel.Attach(title, TitleKey);
        for (var i = 0; i < Entries.Length; i++)
        {
            var (type, key, fallback) = Entries[i];
            var face = MessageViewFactory.Image(panel.transform, "Entry" + type, SpriteIds.Button, PaletteNames.Green,
                new Vector2(0f, PanelSize.Y / 2f - 260f - i * (EntrySize.Y + 30f)), EntrySize);
            face.type = ImageType.Sliced;
            var button = face.gameObject.AddComponent<Button>();
            button.targetGraphic = face;
            var label = MessageViewFactory.Text(face.transform, "Label", 52f, Vector2.Zero, EntrySize);
            label.text = fallback;
            label.raycastTarget = false;
            Localization.Views.LocalizedLabel.Attach(label, key);
            view._mingameChoiceGroup.Add(new MiniGameVariant { OpenButton = button, MinigameType = type });
        }
        var close = TileViewFactory.CloseButton(panel.transform, new Vector2(PanelSize.X / 2f - 70f, PanelSize.Y / 2f - 70f));
        view._closeButton = close.Button;

        view.ticketsAnimation = view.gameObject.AddComponent<ClipPlayer>();
        view._clips[MiniGamesHudUiView.AppearClip] = Fade(MiniGamesHudUiView.AppearClip, true);
        view._clips[MiniGamesHudUiView.DisappearClip] = Fade(MiniGamesHudUiView.DisappearClip, false);
        view.ticketsAnimation.BindFloat("alpha", a => view._canvasGroup!.alpha = a);
        // Open from the menu's opening to its closing; its fade-out no longer counts.
        MinigameScreenBuilder.Join(view, () => view._closeButton).openWhile = () => view.IsMenuOpen;
        // Active for its first frame: it wires the HUD button, then hides itself.
        view.gameObject.SetActive(true);
        return view;
    }

    private static AnimationClip Fade(string name, bool show)
    {
        var clip = AnimationClip.Create(name, FadeSeconds);
        clip.AddTrack(new FloatTrack("alpha", show ? static t => Math.Clamp(t / FadeSeconds, 0f, 1f) : static t => Math.Clamp(1f - t / FadeSeconds, 0f, 1f)));
        return clip;
    }
}
