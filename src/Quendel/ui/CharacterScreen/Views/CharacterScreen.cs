using Color = Zorodes.Engine.Rendering.Color;

namespace CharacterScreen.Views;

/// <summary>
/// The one-time hero choice of a new game: an endless carousel of the hero characters, browsed with two buttons or a
/// horizontal swipe; confirming stores the character and its name and hides the screen. There is no cancel.
/// </summary>
public class CharacterScreen : UIScreen
{
    public const float SelectedAlpha = 1f;
    public const float IdleAlpha = 0.3f;

    public AnimationSpring spring = new() { frequency = 1.2f, damping = 0.75f, response = 0f };
    public float itemsDistance = 200f;
    public float posY;
    public AnimationCurve scaleCurve = new(new Keyframe(0f, 0.55f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0.55f));
    public AnimationCurve bobAnimationForceCurve = new(new Keyframe(0f, 0f), new Keyframe(0.35f, 0f), new Keyframe(0.5f, 0.04f), new Keyframe(0.65f, 0f), new Keyframe(1f, 0f));
    public ColorGradient gradient = new(new Color(0.45f, 0.5f, 0.6f, 1f), Color.white, new Color(0.45f, 0.5f, 0.6f, 1f));
    public float bobDuration = 1f;
    public float bobForce = 1f;
    public Text? nameText;
    public Text? descriptionText;
    public MButton_Click? confirmButton;
    public List<MButton_Click> scrollButtons = new();
    public HeroSelectDrawer? heroSelectDrawerTemplate;
    public RectTransform? heroSelectContainerT;
    public Image? indicatorTemplate;
    public RectTransform? indicatorContainerT;
    public MouseSwipeDetector? swipeDetector;

    public readonly List<(ZorodeSO? hero, HeroSelectDrawer drawer)> heroes = new();
    public readonly List<Image> indicators = new();
    public readonly Dictionary<HeroSelectDrawer, float> distances = new();
    public int[] scrollDirections = [-1, 1];
    public int currentPosition;

    private readonly List<HeroSelectDrawer> _order = new();
    private readonly Action<SwipeData> _onSwipe;
    private readonly Action _onConfirm;
    private IHeroStorage? _heroStorage;
    private IZorodeLocalizationProvider? _texts;
    private ICharacterScreenController? _controller;
    private Func<IReadOnlyList<ZorodeSO?>>? _heroSource;
    private MouseSwipeDetector? _subscribedDetector;

    public CharacterScreen()
    {
        _onSwipe = OnSwipe;
        _onConfirm = Confirm;
    }

    /// <summary>Raised after a confirmed choice has been stored, with the character id.</summary>
    public event Action<int>? CharacterConfirmed;

    /// <summary>The selected character: the index in the hero list that confirming stores.</summary>
    /// <summary>Whether the profile already has its leader, so the choice is not offered again.</summary>
    public bool IsChosen => _heroStorage is { HeroCharacter: >= 0 };

    public int NormalizedPosition => CharacterCarousel.NormalizedPosition(currentPosition, heroes.Count);

    /// <summary>The hero profile, the texts and the hero list (the zorode manager's by default).</summary>
    public void Setup(IHeroStorage? heroStorage, IZorodeLocalizationProvider? texts, Func<IReadOnlyList<ZorodeSO?>>? heroSource = null,
        ICharacterScreenController? controller = null)
    {
        _controller = controller;
        _heroStorage = heroStorage;
        _texts = texts;
        _heroSource = heroSource;
    }

    public override void Init()
    {
        base.Init();
        for (var i = 0; i < scrollButtons.Count; i++)
        {
            var button = scrollButtons[i];
            if (button is null) continue;
            var dir = i < scrollDirections.Length ? scrollDirections[i] : 0;
            button.OnClickSet(() => Scroll(dir));
            button.SetFlags(MButtonData.Flags.IgnoreInputReceivers);
        }
        spring.ResetState(-currentPosition);
        if (confirmButton is not null)
        {
            confirmButton.OnClickSet(_onConfirm);
            confirmButton.SetFlags(MButtonData.Flags.IgnoreInputReceivers);
        }
    }

    // No base call: the choice opens silently, without the open sound.
    public override void OnShow()
    {
        SubscribeSwipes();
        Draw();
    }

    public override void OnHide()
    {
        base.OnHide();
        UnsubscribeSwipes();
    }

    public void Scroll(int dir)
    {
        currentPosition += dir;
        RefreshInfo();
    }

    /// <summary>Rebuilds the widgets and indicators from the hero list.</summary>
    public void Draw()
    {
        if (indicatorContainerT is not null && indicatorContainerT.childCount > 0)
        {
            foreach (var image in indicatorContainerT.GetComponentsInChildren<Image>(true))
                if (image.IsAlive() && !ReferenceEquals(image, indicatorTemplate)) Destroy(image.gameObject);
        }
        indicators.Clear();
        foreach (var (_, drawer) in heroes)
            if (drawer.IsAlive()) Destroy(drawer.gameObject);
        heroes.Clear();
        distances.Clear();

        var list = HeroList();
        for (var i = 0; i < list.Count; i++)
        {
            var hero = list[i];
            if (heroSelectDrawerTemplate is null || heroSelectContainerT is null) break;
            var drawer = Instantiate(heroSelectDrawerTemplate, heroSelectContainerT);
            drawer.gameObject.SetActive(true);
            drawer.Draw(hero);
            heroes.Add((hero, drawer));
            if (indicatorTemplate is not null && indicatorContainerT is not null)
            {
                var indicator = Instantiate(indicatorTemplate, indicatorContainerT);
                indicator.gameObject.SetActive(true);
                indicators.Add(indicator);
            }
        }
        if (list.Count == 0) Log.Warning("[CharacterScreen] No hero characters to choose from");
        RefreshInfo();
    }

    /// <summary>Writes the selected character's name and description and lights its indicator.</summary>
    public void RefreshInfo()
    {
        var id = NormalizedPosition;
        if (_texts is not null)
        {
            if (nameText is not null) nameText.text = _texts.GetHeroNameLocalizedById(id);
            if (descriptionText is not null) descriptionText.text = _texts.GetHeroDescLocalizedById(id);
        }
        for (var i = 0; i < indicators.Count; i++)
        {
            var indicator = indicators[i];
            if (!indicator.IsAlive()) continue;
            indicator.color = indicator.color.WithAlpha(i == id ? SelectedAlpha : IdleAlpha);
        }
    }

    /// <summary>Stores the selected character and its localized name, then closes the screen.</summary>
    public void Confirm()
    {
        if (heroes.Count == 0)
        {
            Log.Warning("[CharacterScreen] Confirm without characters is ignored");
            return;
        }
        var id = NormalizedPosition;
        if (_controller is null) Log.Warning("[CharacterScreen] No character controller; the choice is not stored");
        else _controller.ChooseCharacter(id);
        GameUI.inst?.DrawAvatar();
        // The dialogue window re-renders its speaker here once dialogues exist.
        Show(false);
        CharacterConfirmed?.Invoke(id);
    }

    protected override void Update()
    {
        if (!rootIsActive || heroes.Count == 0) return;
        spring.Tick(Time.unscaledDeltaTime, -currentPosition);

        distances.Clear();
        _order.Clear();
        var n = heroes.Count;
        var width = Math.Max(1, Screen.width);
        var bob = bobForce * CharacterCarousel.Bob(Time.realtimeSinceStartup, bobDuration);
        for (var i = 0; i < n; i++)
        {
            var drawer = heroes[i].drawer;
            if (!drawer.IsAlive()) continue;
            var x = CharacterCarousel.ItemX(spring.position, i, itemsDistance, n);
            // Read before this frame's move, so it trails by one frame.
            var t = drawer.transform.position.X / width;
            var rect = (RectTransform)drawer.transform;
            rect.anchoredPosition = new Vector2(x, posY);
            var scale = scaleCurve.Evaluate(t) + bob * bobAnimationForceCurve.Evaluate(t);
            rect.localScale = new Vector3(scale, scale, scale);
            drawer.SetColor(gradient.Evaluate(t));
            distances[drawer] = CharacterCarousel.CenterDistance(t);
            Insert(drawer);
        }
        // Nearest first, each sent to the back in turn: the nearest ends on top. Most frames the order stands.
        if (InDrawOrder()) return;
        foreach (var drawer in _order) drawer.transform.SetAsFirstSibling();
    }

    /// <summary>The drawers already lead their parent's children, farthest first.</summary>
    private bool InDrawOrder()
    {
        var n = _order.Count;
        for (var i = 0; i < n; i++)
        {
            var t = _order[i].transform;
            var parent = t.parent;
            if (parent is null || parent.childCount < n || !ReferenceEquals(parent.GetChild(n - 1 - i), t)) return false;
        }
        return true;
    }

    protected override void OnDestroy()
    {
        UnsubscribeSwipes();
        base.OnDestroy();
    }

    private void Insert(HeroSelectDrawer drawer)
    {
        var d = distances[drawer];
        var at = _order.Count;
        while (at > 0 && distances[_order[at - 1]] > d) at--;
        _order.Insert(at, drawer);
    }

    private IReadOnlyList<ZorodeSO?> HeroList()
    {
        if (_heroSource is not null) return _heroSource();
        return ZorodeManager.HasInstance ? ZorodeManager.inst!.HeroZorodeSOs : Array.Empty<ZorodeSO?>();
    }

    private void OnSwipe(SwipeData data)
    {
        var x = data.direction.x;
        if (x == 0) return;
        currentPosition -= x;
        RefreshInfo();
    }

    private void SubscribeSwipes()
    {
        var detector = swipeDetector.IsAlive() ? swipeDetector : Game.inst.IsAlive() ? Game.inst!.swipeDetector : null;
        // Without a detector of the game's own the screen brings one.
        detector ??= gameObject.AddComponent<MouseSwipeDetector>();
        swipeDetector = detector;
        if (ReferenceEquals(_subscribedDetector, detector)) return;
        UnsubscribeSwipes();
        detector.OnSwipe += _onSwipe;
        _subscribedDetector = detector;
    }

    private void UnsubscribeSwipes()
    {
        if (_subscribedDetector is not null) _subscribedDetector.OnSwipe -= _onSwipe;
        _subscribedDetector = null;
    }
}
