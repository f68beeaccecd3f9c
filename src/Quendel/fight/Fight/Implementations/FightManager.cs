/*
 * Takes a battle through a set order of calls: Install, Init, any number of AddAlly and
 * RemoveAlly, StartFight, then Tick each frame, and Clear before the next Init. The line-up
 * methods turn cards into fighters and fill the counts and health totals, which fighters then
 * change through OnFighterHealthChanged and OnFighterDied. When one side's count reaches zero,
 * FinalizeFight schedules EndFight, which pays out experience and reports the result. Delayed
 * steps go through Scheduler, and Tick advances it, so slides, staggered starts and the end itself
 * wait for Tick to be called.
 */
using System.Runtime.CompilerServices;
using CameraShake = Zorodes.Engine.Scenery.CameraShake;

namespace Fight.Implementations;

/// <summary>
/// Runs one battle: lines both gangs up, releases them, ticks every living fighter, follows them with the camera,
/// decides the end, grants the allies' experience and hands the result to the end flow.
/// </summary>
public sealed class FightManager : MonoBehaviour
{
    private static readonly ServiceForward<FightManager> _instance = new();
    private SceneContext? _context;

    public Transform? fightCameraParent;
    public Camera? fightCamera;
    public Fighter? allyTemplate, enemyTemplate, bossTemplate;
    public int teamSize = 5;
    /// <summary>
    /// Ground coordinates: X is the world's X and Y is its Z, as Spawn maps them. Allies stand
    /// along the minimum X and enemies along the maximum X.
    /// </summary>
    public Vector2 fightAreaMin = new(-3.5f, -3f), fightAreaMax = new(3.5f, 3f);
    public float minCameraSize = 5.5f, maxCameraSize = 9f;
    public float fightEndDelay = 2.5f;
    public float allyMoveTime = 0.35f;
    public AnimationCurve allyMoveCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    private Dictionary<string, Sprite>? _fightSpriteAtlas;
    /// <summary>Paints the atlas on the first popup: the scene is built at start-up, long before a fight.</summary>
    public Func<Dictionary<string, Sprite>>? fightSpriteAtlasFactory;

    /// <summary>Keeps the battle's floating labels apart.</summary>
    public readonly Views.FightLabelSpread labelSpread = new();
    private readonly List<Rect> _healthBars = new();

    /// <summary>The window boxes (y up) of the standing fighters' health bars, which a floating label must not hide.</summary>
    public IReadOnlyList<Rect> HealthBars()
    {
        // The same list is emptied and refilled on each call, so a result kept from an earlier
        // call changes under its holder; copy it to keep it.
        _healthBars.Clear();
        if (fightCamera is { } camera)
            foreach (var f in fighters)
                if (f.healthBar is { bgRend: { } bar } health && health.gameObject.activeInHierarchy) _healthBars.Add(ScreenBox(camera, bar.bounds));
        return _healthBars;
    }

    /// <summary>
    /// Window pixels from the top down to the lower edge of both sides' health at the top of the screen: the labels float
    /// below it, however the camera moves while they rise.
    /// </summary>
    public float HudInset()
    {
        if (FightHud.Views.FightUIView.Current is not { } hud) return 0f;
        // The maximum value marks that no figure was visible, in which case the inset is 0.
        var lowest = float.MaxValue;
        foreach (var figure in (Zorodes.Engine.UI.Graphic?[])[hud.heroHealthBar, hud.enemyHealthBar, hud.heroHealthText, hud.enemyHealthText])
            if (figure is { } shown && shown.gameObject.activeInHierarchy)
                lowest = MathF.Min(lowest, Zorodes.Engine.UI.RectTransformUtility.GetScreenRect(shown.rectTransform).yMin);
        // Screen boxes count y from the bottom, so the edge is turned round: with a height of 1080
        // and a lowest edge at 960, the inset is 120. An edge above the window gives 0.
        return lowest == float.MaxValue ? 0f : MathF.Max(0f, Screen.height - lowest);
    }

    /// <summary>
    /// Projects all eight corners of the box, since under a turned camera any of them may be the
    /// outermost. The three bits of i pick minimum or maximum for X, Y and Z: i = 5 takes the
    /// largest X, the smallest Y and the largest Z.
    /// </summary>
    private static Rect ScreenBox(Camera camera, Zorodes.Engine.Physics.Bounds b)
    {
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        for (var i = 0; i < 8; i++)
        {
            var s = camera.WorldToScreenPoint(new Vector3((i & 1) == 0 ? b.min.X : b.max.X, (i & 2) == 0 ? b.min.Y : b.max.Y, (i & 4) == 0 ? b.min.Z : b.max.Z));
            (xMin, xMax, yMin, yMax) = (MathF.Min(xMin, s.X), MathF.Max(xMax, s.X), MathF.Min(yMin, s.Y), MathF.Max(yMax, s.Y));
        }
        return Rect.MinMaxRect(xMin, yMin, xMax, yMax);
    }
    /// <summary>
    /// The factory runs on the first read and its result is kept. With no factory the atlas is an
    /// empty dictionary, and GetIcon then answers null for every name.
    /// </summary>
    public Dictionary<string, Sprite> fightSpriteAtlas
    {
        get => _fightSpriteAtlas ??= fightSpriteAtlasFactory?.Invoke() ?? new();
        set => _fightSpriteAtlas = value;
    }
    public Color EnemyDamageColor = Color.FromHex("#FF5A4E"), EnemyHealingColor = Color.FromHex("#7BE38B"), EnemyArmourColor = Color.FromHex("#C9B8FF");
    public Color AllyDamageColor = Color.FromHex("#FFB347"), AllyHealingColor = Color.FromHex("#3DDC84"), AllyArmourColor = Color.FromHex("#7FC8FF");
    public GameObject? slotZorodeTemplate, slotSelectedTemplate, slotEmptyTemplate;
    public CameraShake? cameraShake;
    public float maxStartDelay = 0.8f;
    public float maxEndDelay = 1.5f;
    public float maxShowOffAnimSlowdown = 0.25f;
    public float _intervalMin = 0.3f, _intervalMax = 0.8f;
    public SpriteRenderer? _fightLocationSpriteRenderer;

    public FightData? fightData;
    /// <summary>
    /// Fighters still standing on each side. The draw methods set these counts and OnFighterDied
    /// lowers them, while the allies and enemies lists keep their fallen, so a count can be smaller
    /// than its list.
    /// </summary>
    public int alliesCount, enemiesCount;
    public Vector3 topLeft, bottomRight;
    public float startCameraSize, cameraSizeFactor = 1f;
    public readonly List<GameObject> slots = new();
    public readonly List<ZorodeCard> zorodeCards = new();
    /// <summary>
    /// Only fighters still in the battle; OnFighterDied moves the fallen from here to deadFighters.
    /// </summary>
    public readonly List<Fighter> fighters = new();
    public readonly List<Fighter> deadFighters = new();
    public readonly List<Fighter> allies = new();
    public readonly List<Fighter> enemies = new();
    public int startAllyHealth, startEnemyHealth, allyHealth, enemyHealth;
    /// <summary>
    /// Multiplier ranges from the fight table that each enemy rolls from; one to one leaves the
    /// factors at 1 until a table row is found.
    /// </summary>
    public Vector2 damageFactorRange = Vector2.One, healthFactorRange = Vector2.One;
    public float positionDelta;
    public SpriteRenderer? background;
    public bool hasInitFighters, hasFinished, superpunchCameraOverride;
    public bool infiniteHPAll, infiniteHPAllies, infiniteHPEnemies;

    /// <summary>Builds a fighter's character; by default in its skin, from primitives.</summary>
    public Func<ZorodeCard, Transform, Task<ZorodeBehaviour?>>? characterLoader;

    /// <summary>The background sprite of a fight location; null keeps the one shown. By default the district's own art.</summary>
    public Func<int, Task<Sprite?>>? locationSpriteLoader;

    private FightServices? _services;
    private float _fadeTimer = -1f;

    public event Action<int>? OnZorodeTapped;
    public event Action<ZorodesDetails>? OnZorodeChanged;

    /// <summary>The fight scene's manager once <see cref="Init"/> ran.</summary>
    public static FightManager? inst => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    private static readonly ReadySignal<FightManager> _opened = new();

    /// <summary>The fight scene's manager once a fight opened in it.</summary>
    public static Task<FightManager> WhenOpened(CancellationToken ct = default) => _opened.WaitAsync(ct);

    public FightScheduler Scheduler { get; } = new();

    public ISuperpunchController? Superpunch => Services.Superpunch;

    public bool IsTutorialActive => Services.Tutorial?.TutorialIsActive == true;

    public float IntervalBeforeFightMin => _intervalMin;
    public float IntervalBeforeFightMax => _intervalMax;

    /// <summary>
    /// Sums over the side's whole list, fallen members included, so the total does not drop during
    /// a fight. A fighter without a card counts as 0.
    /// </summary>
    public int allyPower => allies.Sum(static f => f.ZorodeCard?.power ?? 0);
    public int enemyPower => enemies.Sum(static f => f.ZorodeCard?.power ?? 0);
    public int allyEDPS => allies.Sum(static f => f.ZorodeCard?.eDPS ?? 0);
    public int enemyEDPS => enemies.Sum(static f => f.ZorodeCard?.eDPS ?? 0);

    /// <summary>
    /// The first read before Install logs a warning and keeps an empty set, so later reads do not
    /// warn again. Callers therefore never get null here, but each service inside may be null.
    /// </summary>
    public FightServices Services => _services ??= NoServices();

    /// <summary>True once the board or a test has handed the manager its services.</summary>
    public bool HasServices => _services is not null;

    /// <summary>The board hands in the container's services when it enters a fight; tests and the bench hand in their own.</summary>
    public void Install(FightServices services) => _services = services;

    private static FightServices NoServices()
    {
        Log.Warning("[FightManager] No services were handed in; the battle runs without storage, tables or HUD");
        return new FightServices();
    }

    /// <summary>
    /// Remembers the authored camera size before any framing changes it; FitCamera starts from it
    /// and Clear restores it.
    /// </summary>
    protected override void Awake()
    {
        if (fightCamera is not null) startCameraSize = fightCamera.orthographicSize;
    }

    /// <summary>
    /// The order matters. The background must be assigned before its sprite loads, because the
    /// loader gives up when it is null. The spacing and factor ranges must be known before
    /// DrawEnemies uses them, and the saved gang must be in zorodeCards before DrawAllies reads it.
    /// DrawEnemies appends to its list, so a second fight needs Clear first.
    /// </summary>
    public void Init(FightData data)
    {
        // From its first fight on, the fight scene's context hands the manager out, until the manager goes.
        if (_context is null)
        {
            _context = new SceneContext(new Installers.FightSceneInstaller(this));
            _context.Run();
        }
        fightData = data;
        _opened.Set(this);
        ZorodeEffectTemplates.EnsureInPool();
        WorldViews.Implementations.WorldViewTemplates.EnsureFightPopup();
        background = _fightLocationSpriteRenderer;
        LoadBackground(data.locationIndex);
        FitCamera();
        zorodeCards.Clear();
        if (data.mobData is not null) zorodeCards.AddRange(data.mobData.mobsters);
        // The default depth of 6 shared by five places gives steps of 1.5: rows at 3, 1.5, 0, -1.5
        // and -3. The lower bound of 1 keeps a team of one from dividing by zero.
        positionDelta = (fightAreaMax.Y - fightAreaMin.Y) / Math.Max(1, teamSize - 1);
        ReadFactorRanges(data);
        Deserialize();
        DrawEnemies();
        DrawAllies();
        Services.Hud?.Draw();
    }

    /// <summary>
    /// Only the first teamSize ally cards get a place. With five places, a sixth card waits in
    /// zorodeCards and moves up once an earlier one is removed.
    /// </summary>
    public void AddAlly(ZorodeCard card)
    {
        zorodeCards.Add(card);
        DrawAllies();
    }

    /// <summary>
    /// Takes the fighter out of fighters but leaves it in allies, where DrawAllies finds that its
    /// card is gone, unhooks its tap handler, destroys it and closes the gap.
    /// </summary>
    public void RemoveAlly(ZorodeCard card)
    {
        zorodeCards.Remove(card);
        fighters.RemoveAll(f => f.ZorodeCard == card && !f.isEnemy);
        DrawAllies();
    }

    public void StartFight()
    {
        var superpunch = Services.Superpunch;
        superpunch?.Initialize(Game.data?.heroLevel ?? 1);
        superpunch?.ResetForNewFight();
        // Fighters in the same row target each other first, and the surplus of the larger side
        // targets the smaller side's last member. With five allies against three enemies, allies 0
        // to 2 face enemies 0 to 2, and allies 3 and 4 both take enemy 2.
        var pairs = Math.Min(alliesCount, enemiesCount);
        for (var i = 0; i < pairs; i++)
        {
            enemies[i].SetTarget(allies[i]);
            allies[i].SetTarget(enemies[i]);
        }
        if (alliesCount > enemiesCount && enemiesCount > 0)
        {
            for (var j = enemiesCount; j < alliesCount; j++)
            {
                allies[j].SetTarget(enemies[enemiesCount - 1]);
                Log.Info(string.Format("ally {0} target {1}", j, enemiesCount - 1));
            }
        }
        else if (enemiesCount > alliesCount && alliesCount > 0)
        {
            for (var j = alliesCount; j < enemiesCount; j++)
            {
                enemies[j].SetTarget(allies[alliesCount - 1]);
                Log.Info(string.Format("enemy {0} target {1}", j, alliesCount - 1));
            }
        }
        foreach (var f in fighters)
        {
            var fighter = f;
            // Each fighter starts after its own random delay of 0.1 seconds up to maxStartDelay.
            // It is checked again when the delay ends, since it may have been destroyed meanwhile.
            Scheduler.Schedule(MRandom.Range(0.1f, maxStartDelay), this, () =>
            {
                if (fighter.IsAlive()) fighter.StartFight();
            });
        }
        FadeBackground(false);
        ClearSlots();
        // Tick leaves the fighters and the follow camera alone until this is set.
        hasInitFighters = true;
        GameTimeScale.Set(Services.Settings?.FightSpeed ?? 1f, "FightStart");
        SaveGangPreset();
    }

    // Every fighter every frame of a fight: optimized from the first call, so a first fight is not run unoptimized.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Tick()
    {
        // Runs ahead of the guard below, so slides while the gang is being picked and the delayed
        // EndFight after the last death still happen when fighters are no longer ticked.
        Scheduler.Tick(Time.deltaTime);
        // A resize during the fight frames the arena again for the window's new shape.
        if (fightData is not null && fightCamera is not null && fightCamera.aspect != _fittedAspect) FitCamera();
        if (!hasInitFighters || hasFinished) return;
        // The box starts inside out, its left edge at 100 and its right at -100, so the first
        // fighter measured replaces all four edges. This works while fighters stay within 100
        // units of the origin.
        topLeft = new Vector3(100f, 0f, -100f);
        bottomRight = new Vector3(-100f, 0f, 100f);
        // Counting by index tolerates a list that shrinks during the loop, as OnFighterDied makes
        // it do; a foreach would throw.
        for (var i = 0; i < fighters.Count; i++)
        {
            var f = fighters[i];
            if (!f.IsAlive()) continue;
            GrowBox(f);
            f.Tick();
        }
        if (!superpunchCameraOverride) FollowCamera(Time.deltaTime);
    }

    /// <summary>
    /// Scans all standing fighters for the nearest one on the other side from the asker, skipping
    /// the dying. At equal distance the one found first wins, and the result is null when nobody is
    /// left.
    /// </summary>
    public Fighter? GetClosestEnemy(Fighter fighter)
    {
        Fighter? best = null;
        var bestDistance = float.MaxValue;
        foreach (var f in fighters)
        {
            if (f.isEnemy == fighter.isEnemy || f.IsDying || !f.IsAlive()) continue;
            var d = Vector2.Distance(f.currentPosition, fighter.currentPosition);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = f;
            }
        }
        return best;
    }

    /// <summary>
    /// The delta is signed, so damage must arrive as a negative number: a side at 500 that receives
    /// -40 goes to 460. The side's total is updated before the HUD is told to redraw it.
    /// </summary>
    public void OnFighterHealthChanged(Fighter fighter, int delta)
    {
        if (fighter.isEnemy) enemyHealth += delta;
        else allyHealth += delta;
        Services.Hud?.UpdateHealth(fighter.isEnemy);
    }

    public void OnFighterDied(Fighter fighter)
    {
        fighters.Remove(fighter);
        deadFighters.Add(fighter);
        if (fighter.isEnemy) enemiesCount--;
        else alliesCount--;
        // The fight goes on while both sides have someone standing. Deaths arrive one at a time,
        // so the side that reaches zero first decides the result.
        if (alliesCount > 0 && enemiesCount > 0) return;
        foreach (var survivor in fighters)
        {
            survivor.TransitionToIdleState();
            var s = survivor;
            Scheduler.Schedule(MRandom.Range(0f, maxEndDelay), this, () =>
            {
                if (s.zorode is not { } z) return;
                // With the default slowdown the speed falls between 0.75 and 1, and together with
                // the random delay this keeps the survivors from moving in step.
                z.SetAnimSpeed(ZorodeCharacter.Data.ZorodeAnimationType.ShowOff, 1f - MRandom.Range(0f, maxShowOffAnimSlowdown));
                z.Animate(ZorodeCharacter.Data.ZorodeAnimationType.ShowOff);
            });
        }
        // Stops Tick from running the fighters and the camera, while the scheduler goes on to play
        // the survivors' animations and the end delay.
        hasFinished = true;
        if (fightData is not null) fightData.result = alliesCount < 1 ? EFightResult.Defeat : EFightResult.Victory;
        FinalizeFight(null);
    }

    /// <summary>
    /// Puts the time scale back to 1 before scheduling, so the end delay does not shrink with the
    /// chosen fight speed. Null means fightEndDelay. Each call schedules one EndFight, and each
    /// EndFight grants experience, so call it once per fight.
    /// </summary>
    public void FinalizeFight(float? customDelay)
    {
        GameTimeScale.Set(1f, "FightEnd");
        Services.Hud?.HideFightControls();
        Scheduler.Schedule(customDelay ?? fightEndDelay, this, EndFight);
    }

    /// <summary>The experience every ally card gets: the row's, scaled by the level ratio, the loss factor and the modifiers.</summary>
    public static int FightExperience(float enemyAverageLevel, float allyAverageLevel, int rowExp, float lossFactor, bool alliesLost, float modifier)
    {
        // With enemies averaging level 6, allies level 4 and a row value of 100, the ratio gives
        // 150; a loss factor of 0.5 makes it 75 and a modifier of 1.5 makes it 112.5, cut to 112.
        // If either average is 0 the ratio is skipped, which also avoids dividing by zero.
        float x = rowExp;
        if (enemyAverageLevel > 0f && allyAverageLevel > 0f) x = enemyAverageLevel / allyAverageLevel * rowExp;
        if (alliesLost) x *= lossFactor;
        x *= modifier;
        return (int)x;
    }

    public void EndFight()
    {
        var services = Services;
        // Without an experience service or a matching row, the base value is 0 and so is the
        // experience granted.
        var row = services.Experience?.GetData(Game.data?.heroLevel ?? 1);
        var experience = FightExperience(AverageLevel(enemies), AverageLevel(allies), row?.Exp ?? 0, row?.LossFactor ?? 0f,
            alliesCount == 0, ModifierStacksManager.GetModifierStack(new MSI_ExpGain()).GetValue());
        // Fallen allies are still in this list, so they receive the same experience as the
        // survivors.
        foreach (var ally in allies)
        {
            var card = ally.ZorodeCard;
            if (card is null) continue;
            // Read before Upgrade, which can itself bring the card to its maximum. A card already
            // there beforehand keeps a gained experience of 0 in its result row, while one that
            // only now reaches it shows the full amount.
            var wasMax = services.Rarity?.IsMaxLevel(card) ?? false;
            var levelBefore = card.level;
            var maxLevel = services.Rarity?.GetMaxLevelForRank(card) ?? int.MaxValue;
            if (card.Upgrade(experience, maxLevel))
            {
                OnZorodeChanged?.Invoke(new ZorodesDetails
                {
                    MechanicName = EMechanicName.ZorodeUpgrade,
                    MechanicDetail = EMechanicDetail.ByFight,
                    UnitId = card.ID.ToString(CultureInfo.InvariantCulture),
                    UnitRarity = (int)card.Rarity,
                    UnitLevel = card.level,
                    UnitRank = card.rank,
                });
            }
            // Finds the row DrawAllies made for this card. Without one the card has still been
            // upgraded, only nothing is recorded for the result screens.
            var row2 = fightData?.allyData.Find(d => d.Card == card);
            if (row2 is null) continue;
            if (!wasMax) row2.gainedXP = experience;
            row2.health = ally.currentHealth;
            row2.hasLeveledUp = card.level > levelBefore;
        }
        var details = BuildDetails();
        Log.Info($"[FightManager] {details.Status}: allies {allyHealth}/{startAllyHealth}, enemies {enemyHealth}/{startEnemyHealth}, experience {experience}");
        // Listeners and the end flow are told after the loop, so both see upgraded cards and
        // finished result rows.
        FightEnded?.Invoke(details);
        if (fightData is not null) services.FightEnd?.OutFightTransition(fightData, details);
    }

    /// <summary>Raised by <see cref="EndFight"/> with the analytics record, also while the end flow is not there.</summary>
    public event Action<FightDetails>? FightEnded;

    /// <summary>
    /// Replaces the saved gang with the allies now placed, in line-up order; Deserialize reads
    /// these IDs back for the next fight.
    /// </summary>
    public void SaveGangPreset()
    {
        var storage = Services.Zorodes;
        if (storage is null) return;
        storage.ClearGangPreset();
        storage.SetGangPreset(allies.Where(static a => a.ZorodeCard is not null).Select(static a => a.ZorodeCard!.ID).ToList());
    }

    /// <summary>
    /// Empties what one battle leaves behind, so that Init can start from empty lists and zero
    /// totals. The authored camera size is restored only if Awake recorded one.
    /// </summary>
    public void Clear()
    {
        if (fightCameraParent is not null) fightCameraParent.localPosition = Vector3.Zero;
        if (fightCamera is not null && startCameraSize > 0f) fightCamera.orthographicSize = startCameraSize;
        // Drops every pending step, including a scheduled EndFight, before the fighters those
        // steps refer to are destroyed.
        Scheduler.CancelAll();
        // The lists overlap, hence the check before each destroy. Enemies need no loop of their
        // own, because each one is in either fighters or deadFighters.
        foreach (var f in fighters) if (f.IsAlive()) Destroy(f.gameObject);
        foreach (var f in deadFighters) if (f.IsAlive()) Destroy(f.gameObject);
        foreach (var f in allies) if (f.IsAlive()) Destroy(f.gameObject);
        fighters.Clear();
        deadFighters.Clear();
        allies.Clear();
        enemies.Clear();
        zorodeCards.Clear();
        ClearSlots();
        alliesCount = enemiesCount = 0;
        startAllyHealth = startEnemyHealth = allyHealth = enemyHealth = 0;
        FadeBackground(true);
        hasInitFighters = false;
        hasFinished = false;
        // What play keeps alive fills the old generation within minutes; the end of a fight is a quiet moment to start
        // a full collection whose budget is nearly spent, in the background, before an allocation starts a blocking one.
        GC.Collect(2, GCCollectionMode.Optimized, blocking: false, compacting: false);
    }

    /// <summary>
    /// Reports ID 0 for a fighter without a card.
    /// </summary>
    public void TapOnAlly(Fighter fighter) => OnZorodeTapped?.Invoke(fighter.ZorodeCard?.ID ?? 0);

    public Sprite? GetIcon(string spriteName) => fightSpriteAtlas.TryGetValue(spriteName, out var s) ? s : null;

    /// <summary>
    /// True dims the yard at once to the picking tint and stops any running fade. False only starts
    /// the timer, and Update then brightens the yard over the next frames.
    /// </summary>
    public void FadeBackground(bool fadeIn)
    {
        if (background is null) return;
        if (fadeIn)
        {
            _fadeTimer = -1f;
            background.color = new Color(PickingTint, PickingTint, PickingTint, 1f);
        }
        else _fadeTimer = 0f;
    }

    public Task<ZorodeBehaviour?> CreateCharacter(ZorodeCard card, Transform parent) =>
        characterLoader is { } load ? load(card, parent) : FighterCharacters.Create(card, parent, Services.Hero, Services.Skins);

    public List<ZorodeAbilitySO> GetAbilities(ZorodeCard card) => ZorodeManager.inst?.GetZorodeAbilities(card) ?? new List<ZorodeAbilitySO>();

    // The brightening runs in unscaled time, so a paused or sped-up fight fades the same.
    protected override void Update()
    {
        // A negative timer means no fade is running. Otherwise the grey climbs from 0.8 to 1
        // within 0.2 seconds: after 0.1 seconds it stands at 0.9.
        if (_fadeTimer < 0f || background is null) return;
        _fadeTimer += Time.unscaledDeltaTime;
        var k = Math.Clamp(_fadeTimer / 0.2f, 0f, 1f);
        var grey = PickingTint + (1f - PickingTint) * k;
        background.color = new Color(grey, grey, grey, 1f);
        if (k >= 1f) _fadeTimer = -1f;
    }

    protected override void OnDestroy()
    {
        OnZorodeTapped = null;
        _opened.ClearIf(this);
        _context?.Dispose();
        _context = null;
    }

    // The district's own art when it has one, else the painted yard of that index.
    private async Task<Sprite?> LoadLocationSprite(int index)
    {
        var provider = Services.MapVisuals;
        var sprite = provider is null ? null : await provider.GetFightLocationSprite(index);
        return sprite ?? FightBackgrounds.Get(index);
    }

    /// <summary>
    /// Not awaited, so Init goes on at once and the previous picture stays until the new one has
    /// loaded.
    /// </summary>
    private void LoadBackground(int locationIndex) => LoadBackgroundAsync(locationIndex).Forget();

    private async Task LoadBackgroundAsync(int locationIndex)
    {
        var sprite = await (locationSpriteLoader ?? LoadLocationSprite)(locationIndex);
        // The manager may have been destroyed during the wait, so this is checked again before the
        // renderer is touched.
        if (sprite is null || background is null || !this.IsAlive()) return;
        background.sprite = sprite;
        FadeBackground(true);
    }

    /// <summary>
    /// The window shape last framed, which Tick compares with the current one; -1 matches no real
    /// shape.
    /// </summary>
    private float _fittedAspect = -1f;

    /// <summary>World units the framing keeps beside the arena's side edges.</summary>
    public const float ArenaSideRoom = 0.8f;

    /// <summary>How dark the yard lies while the gang is picked: dimmed, but still the yard.</summary>
    public const float PickingTint = 0.8f;

    /// <summary>Frames the arena for the camera's shape: a wide window sees it closer, as the follow camera expects.</summary>
    public void FitCamera()
    {
        if (fightCamera is null) return;
        var yaw = fightCameraParent?.eulerAngles.Y ?? 0f;
        var r = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -yaw * MathF.PI / 180f);
        // Turns two opposite arena corners by the camera parent's yaw, reversed, so they are given
        // along the camera's own axes.
        topLeft = Vector3.Transform(new Vector3(fightAreaMin.X, 0f, fightAreaMax.Y), r);
        bottomRight = Vector3.Transform(new Vector3(fightAreaMax.X, 0f, fightAreaMin.Y), r);
        var aspect = fightCamera.aspect;
        _fittedAspect = aspect;
        cameraSizeFactor = aspect > 0f ? 1f / aspect : 1f;
        // From the authored size, so fitting again after a resize does not compound.
        var authored = startCameraSize > 0f ? startCameraSize : fightCamera.orthographicSize;
        var size = Utils.AdjustCameraSize(authored, aspect, cameraSizeFactor * 0.5f);
        // A tall window frames the arena by its width, no wider, so the line-up being picked stays readable.
        if (aspect > 0f) size = MathF.Min(size, MathF.Max(minCameraSize, (fightAreaMax.X + ArenaSideRoom) / aspect));
        fightCamera.orthographicSize = size;
    }

    private void ReadFactorRanges(FightData data)
    {
        var type = data.mobData?.type ?? EFightType.Attack;
        // A claim has no ranges of its own here and uses the district's attack row.
        if (type == EFightType.Claim) type = EFightType.Attack;
        var district = Services.Districts?.DistrictIndex ?? 0;
        var info = Services.FightTable?.GetBattleInfo(district, type);
        if (info is null)
        {
            Log.Error(string.Format("No battle info found of type {0} for level {1}!", type, district));
            // The ranges keep their previous values, which are one to one if no row was ever read.
            return;
        }
        damageFactorRange = info.DamageFactorRange;
        healthFactorRange = info.HealthFactorRange;
    }

    /// <summary>
    /// Adds the saved gang behind the cards already listed. IDs that no longer match an owned card
    /// are skipped, and a card already present is not added twice.
    /// </summary>
    private void Deserialize()
    {
        var storage = Services.Zorodes;
        if (storage is null) return;
        foreach (var id in storage.GangPreset)
        {
            var card = storage.ZorodeCards.FirstOrDefault(c => c.ID == id);
            if (card is not null && !zorodeCards.Contains(card)) zorodeCards.Add(card);
        }
    }

    /// <summary>
    /// Places enemies down the right edge from the far end, at most teamSize of them; further cards
    /// get no fighter. A boss card falls back to the ordinary enemy template when there is no boss
    /// template.
    /// </summary>
    private void DrawEnemies()
    {
        var cards = zorodeCards.Where(static c => c.isEnemy).ToList();
        enemiesCount = Math.Min(teamSize, cards.Count);
        var x = fightAreaMax.X;
        var y = fightAreaMax.Y;
        startEnemyHealth = 0;
        for (var i = 0; i < enemiesCount; i++, y -= positionDelta)
        {
            var card = cards[i];
            var template = card.Rarity == ERarity.Boss ? bossTemplate ?? enemyTemplate : enemyTemplate;
            var fighter = Spawn(template, card, new Vector2(x, y), "Enemy_" + i);
            // Each enemy rolls its own factors. They are set before GetMaxHealth is added to the
            // side's total; keep that order.
            fighter.damageFactor = MRandom.Range(damageFactorRange);
            fighter.healthFactor = MRandom.Range(healthFactorRange);
            enemies.Add(fighter);
            startEnemyHealth += fighter.GetMaxHealth();
        }
        enemyHealth = startEnemyHealth;
        // Appends the whole enemies list, so that list must have been empty when this method
        // began.
        fighters.AddRange(enemies);
    }

    /// <summary>
    /// Matches the fighters to the current cards instead of rebuilding them: those whose card is
    /// still placed are kept and slid to their new row, the others are destroyed, and missing ones
    /// are spawned. Slots, totals and result rows are made anew each time, so it can be called
    /// after every change to the gang.
    /// </summary>
    private void DrawAllies()
    {
        var cards = zorodeCards.Where(static c => !c.isEnemy).ToList();
        alliesCount = Math.Min(teamSize, cards.Count);
        var placed = cards.Take(alliesCount).ToList();
        // Runs backwards, so removing an entry does not shift those still to be visited.
        for (var i = allies.Count - 1; i >= 0; i--)
        {
            var a = allies[i];
            if (a.ZorodeCard is not null && placed.Contains(a.ZorodeCard)) continue;
            a.OnTapAction -= TapOnAlly;
            fighters.Remove(a);
            allies.RemoveAt(i);
            if (a.IsAlive()) Destroy(a.gameObject);
        }
        ClearSlots();
        startAllyHealth = 0;
        var x = fightAreaMin.X;
        var y = fightAreaMax.Y;
        var ordered = new List<Fighter>();
        for (var i = 0; i < alliesCount; i++, y -= positionDelta)
        {
            var place = new Vector2(x, y);
            var fighter = allies.Find(a => a.ZorodeCard == placed[i]);
            if (fighter is not null)
            {
                // The limit is a squared distance, equal to 0.00001 units, so a fighter already in
                // its place starts no slide.
                if (Vector2.DistanceSquared(fighter.currentPosition, place) >= 1e-10f) Slide(fighter, place);
            }
            else
            {
                fighter = Spawn(allyTemplate, placed[i], place, "Ally_" + placed[i].ID);
                fighter.OnTapAction += TapOnAlly;
                fighters.Add(fighter);
            }
            ordered.Add(fighter);
            startAllyHealth += fighter.GetMaxHealth();
            AddSlot(slotZorodeTemplate, place);
        }
        allies.Clear();
        // Refills the list in row order, since StartFight pairs allies and enemies by index.
        allies.AddRange(ordered);
        allyHealth = startAllyHealth;
        var owned = Services.Zorodes?.ZorodeCards.Count ?? 0;
        // Carries on from the row where the loop above stopped. The first free place gets the
        // selected marker if more cards are owned than placed, and the rest get the empty one.
        for (var i = alliesCount; i < teamSize; i++, y -= positionDelta)
            AddSlot(i == alliesCount && alliesCount < owned ? slotSelectedTemplate : slotEmptyTemplate, new Vector2(x, y));
        if (fightData is null) return;
        fightData.allyData.Clear();
        // Starts again from zero, so repeated draws do not add the same power twice.
        fightData.allyPower = 0;
        foreach (var a in allies)
        {
            fightData.allyData.Add(new FighterData { Card = a.ZorodeCard });
            fightData.allyPower += a.ZorodeCard?.power ?? 0;
        }
    }

    private Fighter Spawn(Fighter? template, ZorodeCard card, Vector2 place, string objectName)
    {
        var fighter = template is not null ? Instantiate(template, transform) : FighterTemplates.CreateFighter(transform);
        fighter.name = objectName;
        fighter.gameObject.SetActive(true);
        fighter.transform.localPosition = new Vector3(place.X, 0f, place.Y);
        fighter.ZorodeCard = card;
        // The fighter is returned without waiting for Init to finish, so callers cannot count on
        // its character being there yet. The card is set beforehand so that Init can use it.
        fighter.Init(place).Forget();
        return fighter;
    }

    private void Slide(Fighter fighter, Vector2 place)
    {
        var from = fighter.transform.position;
        var to = new Vector3(place.X, 0f, place.Y);
        var elapsed = 0f;
        // Moves the fighter one step and schedules itself again until the move time is over;
        // PlaceAt then sets the exact spot. A move time of 0 places it on the first step.
        void Step()
        {
            if (!fighter.IsAlive()) return;
            elapsed += Time.deltaTime;
            var k = allyMoveTime > 0f ? Math.Clamp(elapsed / allyMoveTime, 0f, 1f) : 1f;
            if (k >= 1f)
            {
                fighter.PlaceAt(place);
                return;
            }
            fighter.transform.position = Vector3.Lerp(from, to, Math.Clamp(allyMoveCurve.Evaluate(k), 0f, 1f));
            Scheduler.Schedule(0f, fighter, Step);
        }
        // The goal counts as the current position from the start, so a DrawAllies during the slide
        // compares against where the fighter is going, not where it is drawn.
        fighter.currentPosition = place;
        // Ends an earlier slide of the same fighter, or two would pull it towards different
        // places. Anything else scheduled under this fighter is cancelled with it.
        Scheduler.Cancel(fighter);
        Scheduler.Schedule(0f, fighter, Step);
    }

    private void AddSlot(GameObject? template, Vector2 place)
    {
        if (template is null) return;
        var marker = Instantiate(template, transform);
        marker.SetActive(true);
        // Sits just above the ground height of 0 on which the fighters are placed.
        marker.transform.localPosition = new Vector3(place.X, 0.01f, place.Y);
        slots.Add(marker);
    }

    private void ClearSlots()
    {
        foreach (var s in slots) if (s.IsAlive()) Destroy(s);
        slots.Clear();
    }

    /// <summary>
    /// Widens the shared box by one fighter. Larger Z is the far side, so the top edge takes the
    /// maximum and the bottom edge the minimum. A fighter at X 1 with a half-width of 0.35 covers
    /// 0.65 to 1.35.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GrowBox(Fighter f)
    {
        var p = f.transform.position;
        // Measured once: a capsule's bounds walk its scale up the hierarchy.
        var e = f.trigger is { } trigger ? trigger.bounds.extents : new Vector3(0.35f);
        var (ex, ez) = (e.X, e.Z);
        topLeft.X = MathF.Min(topLeft.X, p.X - ex);
        topLeft.Z = MathF.Max(topLeft.Z, p.Z + ez);
        bottomRight.X = MathF.Max(bottomRight.X, p.X + ex);
        bottomRight.Z = MathF.Min(bottomRight.Z, p.Z - ez);
    }

    /// <summary>
    /// Drifts towards the box's centre and size by a share of the remaining gap: a frame of 0.02
    /// seconds closes 1 percent of the distance and 2 percent of the size.
    /// </summary>
    private void FollowCamera(float dt)
    {
        if (fightCameraParent is null || fightCamera is null) return;
        var c = new Vector3((topLeft.X + bottomRight.X) * 0.5f, 0f, (topLeft.Z + bottomRight.Z) * 0.5f);
        fightCameraParent.position = Vector3.Lerp(fightCameraParent.position, c, Math.Clamp(0.5f * dt, 0f, 1f));
        var diagonal = Vector3.Distance(topLeft, bottomRight);
        // A diagonal of 10 at factor 1 asks for 5 and is raised to 5.5; at factor 2 it asks for 10
        // and is lowered to 9.
        var size = Math.Clamp(diagonal * 0.5f * cameraSizeFactor, minCameraSize, maxCameraSize);
        fightCamera.orthographicSize += (size - fightCamera.orthographicSize) * Math.Clamp(dt, 0f, 1f);
    }

    /// <summary>
    /// Both power entries are filled from the eDPS sums, not from card power. Numbers are written
    /// in the invariant culture, so the record reads the same on every device.
    /// </summary>
    private FightDetails BuildDetails()
    {
        var data = fightData;
        var objectName = "";
        if (data?.mobData is { type: EFightType.Bossfight } gang)
        {
            // A boss gang without a boss card names its first mobster instead of nothing.
            var boss = gang.mobsters.FirstOrDefault(static m => m.Rarity == ERarity.Boss) ?? gang.mobsters.FirstOrDefault();
            objectName = boss?.ID.ToString(CultureInfo.InvariantCulture) ?? "";
        }
        else objectName = Game.inst?.hero?.currentTile?.tileID ?? "";
        return new FightDetails
        {
            MechanicName = data?.MechanicName ?? EMechanicName.Attack,
            ObjectName = objectName,
            PowerEnemy = enemyEDPS.ToString(CultureInfo.InvariantCulture),
            PowerPlayer = allyEDPS.ToString(CultureInfo.InvariantCulture),
            Status = (data?.result ?? EFightResult.None).ToString(),
            HealthLeft = allyHealth.ToString(CultureInfo.InvariantCulture),
            SpeedUpCoef = (Services.Settings?.FightSpeed ?? 1f).ToString(CultureInfo.InvariantCulture),
        };
    }

    /// <summary>
    /// Average throws on an empty list, so an empty side gives 0, which FightExperience takes as a
    /// sign to skip the level ratio.
    /// </summary>
    private static float AverageLevel(List<Fighter> side) => side.Count == 0 ? 0f : (float)side.Average(static f => f.level);

    /// <summary>Joins the objects the game root works on when its scene is injected.</summary>
    [Inject]
    public void JoinScene(SceneManagement.Implementations.BoardScene scene) => scene.Fight = this;
}
