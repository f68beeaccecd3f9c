namespace FightHud.Views;

/// <summary>The fight HUD's widgets: both sides' health, the gang picker, start and flee, and the tester's win and lose.</summary>
public sealed class FightUIView : MonoBehaviour
{
    public const int SortingOrder = UILayers.FightHud;
    private static readonly Vector2 ButtonSize = new(300f, 120f);
    private const float ButtonY = -850f;

    // The picker shows a row or two at a time between the power texts and Run/Fight; more cards scroll.
    private const float PickerTop = -240f;
    private static float PickerBottom => ButtonY + ButtonSize.Y / 2f + 10f;
    private static float PickerHeight => PickerTop - PickerBottom;

    /// <summary>How the picker lays its cards out for the window as it is now (see <see cref="FightPickerLayout"/>).</summary>
    public FightPickerLayout PickerLayout { get; private set; } = FightPickerLayout.For(Canvas.DefaultReferenceResolution, 0.5f, PickerHeight);

    private Vector2 _laidOutFor = new(-1f, -1f);

    public MButton_Click? startButton, fleeButton, winButton, loseButton;
    public Text? heroPowerText, enemyPowerText, heroHealthText, enemyHealthText;
    public Image? heroHealthBar, enemyHealthBar;
    public Image? heroProfileImage, enemyProfileImage;
    public Image? randomHeroIcon, randomHeroAbilityIcon, randomEnemyIcon, randomEnemyAbilityIcon;
    public Text? heroNameText, enemyNameText;
    public GameObject? heroAbilityContainer, enemyAbilityContainer;
    /// <summary>The picker's scrolling viewport; <see cref="gangMemberListT"/> inside it holds the cards.</summary>
    public RectTransform? gangMemberDrawerContainterT;
    public RectTransform? gangMemberListT;
    public ScrollRect? gangMemberScroll;
    public readonly List<MButton_Click> gangMemberDrawerList = new();
    public readonly List<ZorodeCardDrawers.Views.FightZorodeCardDrawer> cardDrawers = new();
    public ItemVisuals.Interfaces.IZorodeVisualProvider? visualProvider;
    public readonly List<FightSpeed.Views.FIghtSpeedButtonView> SpeedButtons = new();
    public Superpunch.Views.SuperpunchButtonView? superpunchButton;
    public Superpunch.Views.SuperpunchView? superpunchView;

    /// <summary>The fight screen last built, while it lives; the tutorial finds its cards through it.</summary>
    public static FightUIView? Current
    {
        get => _current.IsAlive() ? _current : null;
        private set => _current = value;
    }

    private static readonly ContextLocal<FightUIView?> _currentOfGame = new();
    private static FightUIView? _current { get => _currentOfGame.Value; set => _currentOfGame.Value = value; }

    // A reset world keeps its objects alive in memory; a start after it must not find the old screen.
    static FightUIView() => PlayerLoop.Resetting += static () => _current = null;

    /// <summary>The anchor of the picker card of a zorode, or nothing (logged) when no card shows it.</summary>
    public PlaceHolders.Views.PlaceHolderView? GetCharacterPlaceHolderData(string zorodeId)
    {
        for (var i = 0; i < cardDrawers.Count && i < gangMemberDrawerList.Count; i++)
            if (cardDrawers[i].IsAlive() && cardDrawers[i].ZorodeId == zorodeId)
                return PlaceHolders.Views.PlaceHolderView.ForObject(Tooltips.Enums.ETarget.PickFighter, gangMemberDrawerList[i].gameObject);
        Log.Error("No zorode found for id " + zorodeId);
        return null;
    }

    public static FightUIView Create()
    {
        var go = PopupScaffold.Root("FightUI", null, SortingOrder, out _, wireInactive: false);
        var view = go.AddComponent<FightUIView>();
        Current = view;
        var root = (RectTransform)go.transform;
        view.heroProfileImage = Portrait(root, "HeroProfile", new Vector2(-455f, 640f), 150f);
        view.enemyProfileImage = Portrait(root, "EnemyProfile", new Vector2(455f, 640f), 150f);
        view.heroHealthBar = Bar(root, "HeroHealth", new Vector2(-180f, 680f), PaletteNames.Green);
        view.enemyHealthBar = Bar(root, "EnemyHealth", new Vector2(180f, 680f), PaletteNames.Red);
        view.heroHealthText = MessageViewFactory.Text(root, "HeroHealthText", MessageViewFactory.BodyFontSize, new Vector2(-180f, 620f), new Vector2(380f, 60f));
        view.enemyHealthText = MessageViewFactory.Text(root, "EnemyHealthText", MessageViewFactory.BodyFontSize, new Vector2(180f, 620f), new Vector2(380f, 60f));
        view.heroPowerText = MessageViewFactory.Text(root, "HeroPower", MessageViewFactory.BodyFontSize, new Vector2(-180f, 560f), new Vector2(380f, 60f));
        view.enemyPowerText = MessageViewFactory.Text(root, "EnemyPower", MessageViewFactory.BodyFontSize, new Vector2(180f, 560f), new Vector2(380f, 60f));
        (view.heroAbilityContainer, view.randomHeroIcon, view.randomHeroAbilityIcon, view.heroNameText) = Ability(root, "HeroAbility", -1f);
        (view.enemyAbilityContainer, view.randomEnemyIcon, view.randomEnemyAbilityIcon, view.enemyNameText) = Ability(root, "EnemyAbility", 1f);
        view.gangMemberListT = ScrollViews.Views.GridBuilder.VerticalScroll(root, new Vector2(0f, (PickerTop + PickerBottom) / 2f),
            new Vector2(Canvas.DefaultReferenceResolution.X, PickerHeight), view.PickerLayout.Cell, view.PickerLayout.Columns);
        view.gangMemberDrawerContainterT = (RectTransform)view.gangMemberListT.parent!;
        view.gangMemberDrawerContainterT.name = "GangMembers";
        view.gangMemberScroll = view.gangMemberDrawerContainterT.GetComponent<ScrollRect>();
        // A clear face, so the wheel and a drag between the cards reach the list too.
        var face = view.gangMemberDrawerContainterT.gameObject.AddComponent<Image>();
        face.sprite = AssetCatalog.Instance.Sprites.Get(SpriteIds.White);
        face.color = Zorodes.Engine.Rendering.Color.clear;
        view.startButton = MessageViewFactory.Button(root, "Start", new Vector2(180f, ButtonY), ButtonSize);
        PlaceHolders.Views.PlaceHolderView.Register(Tooltips.Enums.ETarget.StartFight, view.startButton.buttonFaceImage!, view.startButton);
        view.fleeButton = MessageViewFactory.Button(root, "Flee", new Vector2(-180f, ButtonY), ButtonSize);
        view.winButton = MessageViewFactory.Button(root, "TesterWin", new Vector2(400f, 460f), new Vector2(200f, 90f));
        view.loseButton = MessageViewFactory.Button(root, "TesterLose", new Vector2(400f, 360f), new Vector2(200f, 90f));
        FightSpeed.Views.FightSpeedButtonsBuilder.Build(root, view.SpeedButtons);
        (view.superpunchButton, view.superpunchView) = Superpunch.Views.SuperpunchHudBuilder.Build(root);
        view.winButton.SetText("Win");
        view.loseButton.SetText("Lose");
        view.FitPicker();
        return view;
    }

    private static Image Bar(RectTransform root, string name, Vector2 position, string palette)
    {
        var bar = MessageViewFactory.Image(root, name, SpriteIds.White, palette, position, new Vector2(380f, 40f));
        bar.type = ImageType.Filled;
        return bar;
    }

    private static Image Portrait(RectTransform root, string name, Vector2 position, float size)
    {
        var frame = MessageViewFactory.Image(root, name + "Frame", SpriteIds.Circle, PaletteNames.PanelLight, position, new Vector2(size + 12f, size + 12f));
        frame.raycastTarget = false;
        var image = MessageViewFactory.Image(frame.transform, name, SpriteIds.BadgeRound, Zorodes.Engine.Rendering.Color.white);
        image.rectTransform.sizeDelta = new Vector2(size, size);
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    // During the battle: one fighter of the side with one of its abilities and the ability's name.
    private static (GameObject, Image, Image, Text) Ability(RectTransform root, string name, float side)
    {
        var holder = MessageViewFactory.Rect(root, name, new Vector2(side * 300f, 440f), new Vector2(440f, 140f));
        var icon = Portrait(holder, name + "Zorode", new Vector2(-side * 150f, 0f), 110f);
        var ability = MessageViewFactory.Image(holder, name + "Icon", SpriteIds.Circle, Zorodes.Engine.Rendering.Color.white);
        MessageViewFactory.Place(ability.rectTransform, new Vector2(-side * 60f, -40f), new Vector2(64f, 64f));
        ability.raycastTarget = false;
        var label = MessageViewFactory.Text(holder, name + "Name", 36f, new Vector2(side * 70f, 0f), new Vector2(280f, 120f));
        label.raycastTarget = false;
        holder.gameObject.SetActive(false);
        return (holder.gameObject, icon, ability, label);
    }

    protected override void LateUpdate() => FitPicker();

    /// <summary>The HUD canvas's size in reference units and the window pixels per unit, for the window as it is now.</summary>
    private (Vector2 Size, float PixelsPerUnit) CanvasNow()
    {
        var screen = new Vector2(Screen.width, Screen.height);
        var canvas = GetComponent<Canvas>();
        var scale = canvas is null ? 1f : Canvas.ComputeScaleFactor(screen, canvas.referenceResolution, canvas.screenMatchMode, canvas.matchWidthOrHeight);
        return (screen / scale, scale);
    }

    /// <summary>Lays the picker out again when the window changed size or shape: the grid, its viewport and every card.</summary>
    public void FitPicker()
    {
        var (size, pixelsPerUnit) = CanvasNow();
        if (size == _laidOutFor) return;
        _laidOutFor = size;
        var layout = FightPickerLayout.For(size, pixelsPerUnit, PickerHeight);
        PickerLayout = layout;
        if (gangMemberListT is null) return;
        if (gangMemberListT.GetComponent<GridLayoutGroup>() is { } grid)
        {
            grid.cellSize = layout.Cell;
            grid.constraintCount = layout.Columns;
            grid.padding.top = (int)FightPickerLayout.TopRoom;
        }
        var width = MathF.Max(Canvas.DefaultReferenceResolution.X, layout.GridWidth + 2f * FightPickerLayout.Spacing);
        gangMemberListT.sizeDelta = gangMemberListT.sizeDelta with { X = width };
        if (gangMemberDrawerContainterT is not null) gangMemberDrawerContainterT.sizeDelta = gangMemberDrawerContainterT.sizeDelta with { X = width };
        for (var i = 0; i < cardDrawers.Count && i < gangMemberDrawerList.Count; i++)
            if (cardDrawers[i].IsAlive()) PlaceCard((RectTransform)gangMemberDrawerList[i].transform, cardDrawers[i]);
    }

    // The card fills the cell over a band for its power, which is drawn at the picker's own size rather than the
    // card's, so it stays readable however small the card is.
    private void PlaceCard(RectTransform slot, ZorodeCardDrawers.Views.ZorodeCardDrawer drawer)
    {
        var layout = PickerLayout;
        slot.sizeDelta = layout.Cell;
        if (drawer.rootT is { } card)
        {
            card.localScale = new Vector3(layout.CardScale, layout.CardScale, 1f);
            card.anchoredPosition = new Vector2(0f, layout.LabelBand / 2f);
        }
        // The name on the band's upper line, shrunk to the cell's width when it is long; the power on the lower.
        var bottom = -layout.Cell.Y / 2f;
        if (drawer.nameText is { } name)
        {
            Label(name, new Vector2(0f, bottom + layout.LabelLine * 1.5f), true);
            name.gameObject.SetActive(true);
        }
        if (drawer.powerText is { } power)
            Label(power, new Vector2(0f, bottom + layout.LabelLine * 0.5f), false);

        void Label(Text text, Vector2 at, bool shrink)
        {
            if (text.transform.parent != slot) text.transform.SetParent(slot, false);
            MessageViewFactory.Place(text.rectTransform, at, new Vector2(layout.Cell.X, layout.LabelLine));
            text.fontSize = layout.LabelFontSize;
            text.fontSizeMax = layout.LabelFontSize;
            text.fontSizeMin = layout.LabelFontSize * 0.6f;
            text.enableAutoSizing = shrink;
            text.enableWordWrapping = false;
        }
    }

    /// <summary>One card of the picker, laid out by the list's grid; its button covers the whole card.</summary>
    public MButton_Click AddCard(int index, ZorodeCards.Models.ZorodeCard zorode)
    {
        _spareCards.RemoveAll(static c => !c.Button.IsAlive() || !c.Drawer.IsAlive());
        MButton_Click button;
        ZorodeCardDrawers.Views.FightZorodeCardDrawer drawer;
        RectTransform slot;
        if (_spareCards.Count > 0)
        {
            // A card of an earlier pick, parked by ClearCards: drawn again as a new one would be.
            (button, drawer) = _spareCards[0];
            _spareCards.RemoveAt(0);
            slot = (RectTransform)button.transform;
            slot.name = "Card" + index;
            slot.SetSiblingIndex(gangMemberDrawerList.Count);
            slot.gameObject.SetActive(true);
            drawer.ResetMarks();
        }
        else
        {
            slot = MessageViewFactory.Rect(gangMemberListT!, "Card" + index, Vector2.Zero, PickerLayout.Cell);
            drawer = ZorodeCardDrawers.Views.ZorodeCardDrawerBuilder.CreateFight(slot, visualProvider);
            var face = slot.gameObject.AddComponent<Image>();
            face.sprite = AssetCatalog.Instance.Sprites.Get(SpriteIds.White);
            face.color = Zorodes.Engine.Rendering.Color.clear;
            button = slot.gameObject.AddComponent<MButton_Click>();
            button.buttonFaceImage = face;
        }
        drawer._visualProvider = visualProvider;
        PlaceCard(slot, drawer);
        drawer.Draw(new ZorodeCardDrawers.Data.ZorodeCardDrawerData { ZorodeCard = zorode, showUpgradeable = false, coloredAbilities = false });
        gangMemberDrawerList.Add(button);
        cardDrawers.Add(drawer);
        return button;
    }

    /// <summary>Empties the picker; its cards wait hidden for the next pick, which draws them again.</summary>
    public void ClearCards()
    {
        for (var i = 0; i < gangMemberDrawerList.Count; i++)
        {
            var card = gangMemberDrawerList[i];
            if (!card.IsAlive()) continue;
            // Its id goes as a destroyed button's would, so no tap finds a hidden card.
            card.Unregister();
            card.gameObject.SetActive(false);
            if (i < cardDrawers.Count && cardDrawers[i].IsAlive()) _spareCards.Add((card, cardDrawers[i]));
            else Destroy(card.gameObject);
        }
        gangMemberDrawerList.Clear();
        cardDrawers.Clear();
        // A new pick starts at the first row.
        gangMemberScroll?.StopMovement();
        if (gangMemberListT is not null) gangMemberListT.anchoredPosition = Vector2.Zero;
    }

    private readonly List<(MButton_Click Button, ZorodeCardDrawers.Views.FightZorodeCardDrawer Drawer)> _spareCards = new();
}
