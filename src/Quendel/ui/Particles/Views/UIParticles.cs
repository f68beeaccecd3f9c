namespace Particles.Views;

/// <summary>
/// The currency particle layer: once the economy has added a gain without a redraw, a burst of icons flies from the
/// gain's point to the currency's counter, which redraws when the first icon lands.
/// </summary>
public sealed class UIParticles : MonoBehaviour, IUIParticles
{
    public const int MaxExtraParticles = 20;
    public const float MaxSpawnDelay = 0.25f;
    /// <summary>The template's cruise speed: centre to top bar in well under a second, still long enough to follow.</summary>
    public const float TemplateTargetSpeed = 0.7f;
    public const float TemplateSize = 110f;
    /// <summary>Longest step of the spawn timeline, so one hitch frame doesn't release a whole burst at once.</summary>
    public const float MaxClockStep = 0.05f;

    public string spawnSoundRef = "coin_short_0";
    public Vector2 velocityMinMax = new(0.3f, 0.6f);
    public Dictionary<EItemType, CurrencyParticleConfig> currencyConfigs = DefaultConfigs();
    public RectTransform? containerT;

    private readonly List<(float at, CurrencyBurst burst)> _pending = new();
    private float _clock;

    /// <summary>The overlay's screen-centre point, where gains without a point of their own start.</summary>
    public Vector2 ScreenCentre
    {
        get
        {
            var centre = OverlayUI.Quiet?.screenCenterT;
            return centre is null ? new Vector2(Screen.width / 2f, Screen.height / 2f) : new Vector2(centre.position.X, centre.position.Y);
        }
    }

    /// <summary>Spawns still waiting on this layer's timeline.</summary>
    public int PendingSpawns => _pending.Count;

    public static Dictionary<EItemType, CurrencyParticleConfig> DefaultConfigs()
    {
        var config = new CurrencyParticleConfig { amountPerParticle = 100f, baseAmountMin = 3, baseAmountMax = 6 };
        return new Dictionary<EItemType, CurrencyParticleConfig>
        {
            [EItemType.RUB] = config,
            [EItemType.USD] = config with { amountPerParticle = 5f },
            [EItemType.Seeds] = config with { amountPerParticle = 10f },
        };
    }

    /// <summary>Base count drawn in [min, max), plus one per <c>amountPerParticle</c>, at most 20 extra.</summary>
    public static int ParticleCount(CurrencyParticleConfig config, int amount)
    {
        var min = config.baseAmountMin;
        var max = config.baseAmountMax;
        var baseCount = max > min ? MRandom.Range(min, max) : min;
        var quotient = amount / config.amountPerParticle;
        var extra = float.IsFinite(quotient) ? (int)Math.Clamp(MathF.Floor(quotient), 0f, MaxExtraParticles) : 0;
        return Math.Max(0, baseCount) + extra;
    }

    public bool Flies(EItemType type) => OverlayUI.Quiet is { } overlay && overlay.IsCurrencyViewVisible(type);

    public void Fly(Vector2 screenPosition, Currency currency)
    {
        if (!currencyConfigs.TryGetValue(currency.type, out var config) || config is null)
        {
            // Nothing flies, so the counter redraws now.
            global::Economy.RaiseFakeEvent(global::Economy.Get(currency.type));
            return;
        }

        var count = ParticleCount(config, currency.amount);
        var burst = new CurrencyBurst(currency.type, screenPosition);
        for (var i = 0; i < count; i++) _pending.Add((_clock + MRandom.Range(0f, MaxSpawnDelay), burst));
        MSound.Play(spawnSoundRef);
    }

    protected override void Update()
    {
        _clock += Math.Min(Time.deltaTime, MaxClockStep);
        // Swap-remove keeps this free of allocations; spawn order within a frame does not matter.
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            var (at, burst) = _pending[i];
            if (at > _clock) continue;
            _pending[i] = _pending[^1];
            _pending.RemoveAt(_pending.Count - 1);
            Spawn(burst);
        }
    }

    protected override void OnDisable() => _pending.Clear();

    private void Spawn(CurrencyBurst burst)
    {
        EnsureTemplate();
        var particle = Pool.Get<CurrencyParticle>(null, containerT ?? (RectTransform)transform);
        if (particle is null) return;
        particle.transform.position = new Vector3(burst.start.X, burst.start.Y, 0f);
        if (particle.text is not null) particle.text.text = MFormat.CurrencyIcon(burst.type, dark: true, tint: false);
        particle.OnFinish = burst.OnArrive;

        var target = OverlayUI.Quiet?.GetCurrencyParticleTarget(burst.type);
        var targetPoint = target is null ? ScreenCentre : new Vector2(target.position.X, target.position.Y);
        var speed = MRandom.Range(velocityMinMax) * UIUtils.ScreenMaxDimension();
        var direction = InsideUnitCircle();
        direction = direction.Length() > 0.00001f ? Vector2.Normalize(direction) : Vector2.Zero;
        particle.Init(targetPoint, direction * speed);
    }

    private static Vector2 InsideUnitCircle()
    {
        var angle = MRandom.Range(0f, MathF.Tau);
        var radius = MathF.Sqrt(MRandom.value);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }

    /// <summary>Gives the shared pool a particle template when it has none, so a bare scene still flies icons.</summary>
    public static void EnsureTemplate()
    {
        var pool = Pool.Instance;
        if (pool is null) return;
        foreach (var p in pool.prefabs)
            if (p is CurrencyParticle && p.GetPoolObjectSubtype() == "") return;
        pool.prefabs.Add(CreateTemplate());
    }

    public static CurrencyParticle CreateTemplate()
    {
        var go = new GameObject("CurrencyParticle", typeof(RectTransform));
        go.SetActive(false);
        DontDestroyOnLoad(go);
        var rect = (RectTransform)go.transform;
        rect.sizeDelta = new Vector2(TemplateSize, TemplateSize);
        var particle = go.AddComponent<CurrencyParticle>();
        particle.rectT = rect;
        particle.targetSpeed = TemplateTargetSpeed;
        var text = UIFactory.Stretch("Icon", rect).gameObject.AddComponent<Text>();
        text.fontSize = TemplateSize * 0.8f;
        text.alignment = TextAlignmentOptions.Center;
        text.richText = true;
        text.raycastTarget = false;
        text.color = AssetCatalog.Instance.Palette.Get(PaletteNames.Text);
        particle.text = text;
        return particle;
    }
}
