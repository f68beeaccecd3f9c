/*
 * Drives one fighter as a small state machine. Init loads the character, StartFight builds the
 * stats and schedules the unlock, and Tick then searches for a target, walks to it and starts
 * swings. A swing only hands over a callback; Land later passes the blow to the opponent's
 * GetDamage, which may end in Die. Delayed steps go to the manager's scheduler with this fighter
 * as owner, so they can be cancelled together. The fight reckons with currentPosition, the
 * transform eases after it, and a knock-back shifts only the character beneath the transform.
 */
using System.Runtime.CompilerServices;
using Zorodes.Engine.Physics;

namespace Fight.Implementations;

/// <summary>
/// One combatant: carries a card into the fight, shows its character and health bar, and runs targeting, walking,
/// attacks, damage and death for it. Damage lands from the attack clip's limb event, not from the tick.
/// </summary>
public sealed class Fighter : MonoBehaviour, ITappable
{
    public const string FootstepSound = "fight_footsteps";
    public const string EnemyDamageSound = "enemy_damage";
    public const string HeroDamageSound = "hero_damage";
    /// <summary>
    /// Seconds a fighter without target or opponent waits before it looks for an enemy; if that
    /// look finds nobody, another follows after SecondSearchDelay.
    /// </summary>
    public const float FirstSearchDelay = 0.5f;
    public const float SecondSearchDelay = 0.4f;

    public SpriteProgressbar? healthBar;
    public float allySafeRadius = 0.25f;
    public float rotationOffset;
    public float minAnimationSpeed = 0.6f;
    public float maxSpeed = 2.2f;
    public float moveSpeedFactor = 0.45f;
    public CapsuleCollider? trigger;

    public bool isEnemy;
    public ZorodeBehaviour? zorode;
    public ZorodeCard? ZorodeCard;
    public ZorodeInfoData? info;
    public int level;
    public int currentHealth;
    public Vector2 currentPosition;
    public float currentRotation;
    public FighterStat? maxHealth, attackCooldown, attackCritChance, attackCritFactor, damage, missChance, evadeChance, armor;
    /// <summary>
    /// Seconds since the last swing. It also runs while walking, so a fighter that arrives after a
    /// long walk can strike at once.
    /// </summary>
    public float attackTimer;
    public float animationSpeed = 1f;
    /// <summary>
    /// The fighter being struck, whereas target is the one being walked to. Tick turns the target
    /// into the opponent once it is in range.
    /// </summary>
    public Fighter? opponent;
    public Fighter? target;
    public readonly List<ZorodeAbilitySO> abilities = new();
    public Vector3 oldPosition;
    public float oldSpeed;
    /// <summary>
    /// StartFight multiplies this factor and healthFactor into the stats, so a later change does
    /// not alter stats already built.
    /// </summary>
    public float damageFactor = 1f;
    public float healthFactor = 1f;
    public bool shouldDoSuperpunch;
    public float superpunchDamageMultiplier = 1f;
    public bool isSearchingTarget;

    private FighterState _currentState = FighterState.Idle;
    private bool _fighterIsLocked = true;
    /// <summary>
    /// Remembers a StartFight that came before the character had loaded; Init clears it and starts
    /// the fight then.
    /// </summary>
    private bool _startWhenLoaded;
    private FightManager? _manager;
    private Action<HitLimb, int>? _pendingHit;

    /// <summary>How far and for how long a blow throws the drawn body back; a superpunch throws it further.</summary>
    public const float KnockBackDistance = 0.22f, SuperpunchKnockBackDistance = 0.7f;
    public const float KnockBackSeconds = 0.3f, SuperpunchKnockBackSeconds = 0.5f;
    // The share of a knock-back spent flying out; the rest eases back to the fighter's line.
    private const float KnockBackOutShare = 0.3f;
    /// <summary>
    /// The offset at the furthest point of the throw. A _knockBackLength of 0 means that no
    /// knock-back is running.
    /// </summary>
    private Vector3 _knockBack;
    private float _knockBackLength;
    private float _knockBackTime;

    /// <summary>The drawn body's offset from the fighter's place: only the figure moves, the fight's position keeps.</summary>
    public Vector3 KnockBackOffset { get; private set; }

    public event Action<Fighter>? OnTapAction;

    public FighterState CurrentState => _currentState;

    public bool IsLocked => _fighterIsLocked;

    public bool IsDying => _currentState == FighterState.Dying;

    /// <summary>Stats exist only once the fighter has started; nothing may hit, heal or buff it before.</summary>
    public bool HasStats => maxHealth is not null;

    public bool HasCharacter => zorode is not null;

    /// <summary>
    /// Only a found manager is cached, so the lookup repeats for as long as none exists.
    /// </summary>
    public FightManager? Manager => _manager ??= FightManager.HasInstance ? FightManager.inst : null;

    /// <summary>Builds the character of the card; the fighter stays locked and hidden-barred until its start.</summary>
    public async Task Init(Vector2 pos)
    {
        info = ZorodeCard?.ZorodeInfo;
        isEnemy = ZorodeCard?.isEnemy ?? false;
        currentPosition = pos;
        currentRotation = isEnemy ? -90f : 90f;
        _fighterIsLocked = true;
        healthBar?.gameObject.SetActive(false);
        var manager = Manager;
        var character = manager is null || ZorodeCard is null ? null : await manager.CreateCharacter(ZorodeCard, transform);
        // The fighter may have been destroyed during the await; the character that arrived late is
        // then destroyed too instead of being set up.
        if (!this.IsAlive())
        {
            if (character.IsAlive()) Destroy(character!.gameObject);
            return;
        }
        if (character is null)
        {
            Log.Error($"[Fighter] No character for card {ZorodeCard?.ID}; the fighter stays out of the fight");
            return;
        }
        zorode = character;
        zorode.Transform.localRotation = Yaw(currentRotation);
        zorode.SetClass(info?.zorodeClass ?? EZorodeClass.Fighter);
        zorode.SetState(0);
        zorode.SetInteger("idle_index", 1);
        zorode.OnFootStep += static _ => MSound.Play(FootstepSound);
        zorode.SetIdleVariant();
        // Radius reads this value back when allies push each other apart, so larger characters
        // keep more room.
        if (trigger is not null) trigger.radius = 0.35f * character.scaleFactor;
        if (_startWhenLoaded)
        {
            _startWhenLoaded = false;
            StartFight();
        }
    }

    /// <summary>Builds the stats and abilities; a fighter whose character is still loading starts once it arrives.</summary>
    public void StartFight()
    {
        if (zorode is null)
        {
            _startWhenLoaded = true;
            return;
        }
        var card = ZorodeCard;
        if (card is null) return;
        level = card.level;
        // The cast drops the fraction: 101 HP with a healthFactor of 1.5 gives 151.
        maxHealth = new FighterStat((int)(healthFactor * IntStat(card, EStatType.HP)));
        // The card holds milliseconds and attackTimer counts seconds, so 1500 becomes 1.5.
        attackCooldown = new FighterStat(IntStat(card, EStatType.AttackCooldown) / 1000f);
        attackCritChance = new FighterStat(FloatStat(card, EStatType.AttackCritChance));
        attackCritFactor = new FighterStat(FloatStat(card, EStatType.AttackCritFactor));
        damage = new FighterStat((int)(damageFactor * IntStat(card, EStatType.Damage)));
        missChance = new FighterStat(FloatStat(card, EStatType.MissChance));
        evadeChance = new FighterStat(FloatStat(card, EStatType.EvadeChance));
        armor = new FighterStat(IntStat(card, EStatType.Armor));
        currentHealth = (int)maxHealth.value;
        if (healthBar is not null)
        {
            healthBar.gameObject.SetActive(true);
            healthBar.SetValue(1f);
        }
        var manager = Manager;
        if (manager is not null)
            foreach (var asset in manager.GetAbilities(card)) abilities.Add(asset.Copy());
        // The list is complete before the first Init, so an ability that looks at its fighter's
        // abilities there finds all of them.
        foreach (var ability in abilities) ability.Init(this);
        zorode.SetStartAnimOffset(MRandom.value);
        // The event reports only later changes, so the starting speed is applied by hand. This
        // comes after the abilities' Init, so a cooldown changed there already counts.
        ApplyAnimationSpeed(attackCooldown.value);
        attackCooldown.OnChangedEvent += ApplyAnimationSpeed;
        // Without this, the first speed measured in MoveInWorldSpace would include the jump from
        // the world origin to the fighter's place.
        oldPosition = transform.position;
        var min = manager?.IntervalBeforeFightMin ?? 0.3f;
        var max = manager?.IntervalBeforeFightMax ?? 0.8f;
        Schedule(MRandom.Range(min, max), Unlock);
    }

    /// <summary>The punch and dodge speed that fits an attack cooldown: 1.5 s per swing at speed 1, at most 3.</summary>
    public static float AnimationSpeedFor(float cooldown, float minSpeed) =>
        Math.Clamp(cooldown > 0f ? 1.5f / cooldown : 3f, minSpeed, 3f);

    // Every fighter every frame: optimized from the first call, as its world-space step is.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Tick()
    {
        // Stepped before the lock and death checks, so a body that is dying still finishes its
        // throw.
        if (_knockBackLength > 0f) StepKnockBack(Time.deltaTime);
        if (_fighterIsLocked || IsDying) return;
        // Dying fighters are dropped first, so the search below can begin in the same tick.
        if (opponent is { IsDying: true }) opponent = null;
        if (target is { IsDying: true }) target = null;
        if (opponent is null && target is not null)
        {
            _currentState = FighterState.Moving;
            if (InRange(target))
            {
                opponent = target;
                _currentState = FighterState.Fighting;
            }
        }
        if (opponent is null && target is null)
        {
            if (!isSearchingTarget)
            {
                // Set before scheduling, because without a manager Schedule runs FirstSearch at
                // once, and that clears the flag. While it is set, later ticks do not queue
                // further searches.
                isSearchingTarget = true;
                Schedule(FirstSearchDelay, FirstSearch);
            }
            // With nobody to fight, the attack timer, the abilities and the movement all pause.
            return;
        }
        var dt = Time.deltaTime;
        attackTimer += dt;
        for (var i = 0; i < abilities.Count; i++) abilities[i].Tick();
        switch (_currentState)
        {
            case FighterState.Moving: Move(dt); break;
            // Attacking is handled like Fighting, so a swing whose blow never lands does not leave
            // the fighter stuck: it may swing again after the cooldown.
            case FighterState.Fighting:
            case FighterState.Attacking: TryAttack(); break;
        }
        Face(opponent ?? target);
        MoveInWorldSpace(dt);
    }

    public void SetTarget(Fighter? f)
    {
        target = f;
        if (f is not null && !f.IsDying) _currentState = FighterState.Moving;
    }

    public void GetDamage(DamageArgs args)
    {
        if (IsDying || !HasStats || InfiniteHealth) return;
        if (MRandom.value <= evadeChance!.value)
        {
            Dodge();
            return;
        }
        var old = currentHealth;
        // Armor is taken off the blow, but the result stays between 0 and the blow itself. A blow
        // of 10 deals 7 against armor 3, 0 against armor 15, and 10, not 15, against armor -5.
        var dealt = Math.Clamp(args.damage - (int)armor!.value, 0, Math.Max(0, args.damage));
        var max = (int)maxHealth!.value;
        currentHealth = Math.Clamp(currentHealth - dealt, 0, max);
        healthBar?.SetValue(max > 0 ? (float)currentHealth / max : 0f);
        // Comes before the death check, so the killing blow throws the body as well.
        if (args.from is { } from) KnockBack(from, args.isSuperpunch);
        if (currentHealth < 1) Die();
        else
        {
            var manager = Manager;
            ShowPopup(new PopupData { text = "-" + dealt, color = isEnemy ? manager?.EnemyDamageColor ?? Color.red : manager?.AllyDamageColor ?? Color.red });
            MSound.Play(isEnemy ? EnemyDamageSound : HeroDamageSound);
            zorode?.AnimateGetHit(args.limb);
        }
        // Reports the health really lost, not the damage dealt: a blow of 8 against 5 health
        // reports -5. For a killing blow the manager hears of the death first, through Die.
        Manager?.OnFighterHealthChanged(this, currentHealth - old);
    }

    public void Dodge()
    {
        ShowPopup(new PopupData { sprite = Manager?.GetIcon("dodge") });
        zorode?.AnimateDodge();
    }

    public void Die()
    {
        if (IsDying) return;
        // Set before anything else is told, so code reached from here sees IsDying and a nested
        // Die call returns at once.
        _currentState = FighterState.Dying;
        Manager?.Superpunch?.OnSuperpunchOwnerDied(this);
        ShowPopup(new PopupData { sprite = Manager?.GetIcon("knockout") });
        // A last tick in the Dying state gives abilities the chance to react to the death, since
        // the fighter's own Tick returns early from now on.
        for (var i = 0; i < abilities.Count; i++) abilities[i].Tick();
        healthBar?.gameObject.SetActive(false);
        zorode?.AnimateDie();
        Manager?.OnFighterDied(this);
    }

    public void Heal(int amount)
    {
        if (!HasStats || InfiniteHealth) return;
        var max = (int)maxHealth!.value;
        currentHealth = Math.Clamp(currentHealth + amount, 0, max);
        healthBar?.SetValue(max > 0 ? (float)currentHealth / max : 0f);
        Manager?.OnFighterHealthChanged(this, amount);
    }

    public void TransitionToIdleState()
    {
        Manager?.Scheduler.Cancel(this);
        // The line above also drops a pending search. If the flag stayed set, Tick would wait for
        // a search that never runs.
        isSearchingTarget = false;
        _currentState = FighterState.Idle;
        target = null;
        opponent = null;
        zorode?.SetMoveSpeed(0f);
        zorode?.SetState(0);
        zorode?.SetInteger("idle_index", 0);
    }

    public void SetSuperpunch(float damageMultiplier)
    {
        // The flag is cleared in Land, not when the swing starts, so a swing that misses keeps the
        // superpunch for the next one.
        shouldDoSuperpunch = true;
        superpunchDamageMultiplier = damageMultiplier;
    }

    /// <summary>
    /// Reads the card rather than the stat, so it also works before StartFight; later changes to
    /// the maxHealth stat do not show here.
    /// </summary>
    public int GetMaxHealth() => ZorodeCard is null ? 0 : (int)(IntStat(ZorodeCard, EStatType.HP) * healthFactor);

    /// <summary>The living fighters of this side except this one, in the manager's order.</summary>
    public List<Fighter> GetTeammates()
    {
        var list = new List<Fighter>();
        var manager = Manager;
        if (manager is null) return list;
        foreach (var f in manager.fighters)
            if (f != this && f.IsAlive() && f.isEnemy == isEnemy && !f.IsDying) list.Add(f);
        return list;
    }

    /// <summary>
    /// Averages the two range factors, counting 1 for a missing character or, without f, using its
    /// own alone. Factors 1 and 1.4 give 1.2 from either side, so both fighters come into range at
    /// the same distance.
    /// </summary>
    public float GetAverageAttackDistance(Fighter? f)
    {
        var own = zorode?.rangeFactor ?? 1f;
        return f is null ? own : (own + (f.zorode?.rangeFactor ?? 1f)) * 0.5f;
    }

    public bool InRange(Fighter f) => GetAverageAttackDistance(f) >= Vector2.Distance(currentPosition, f.currentPosition);

    public void ShowPopup(PopupData data, bool immediate = false, bool clear = false)
    {
        var popup = Pool.Get<WorldPopup>(WorldViewTemplates.FightPopup);
        if (popup is null) return;
        data.position = zorode?.infoTransform?.position ?? transform.position + new Vector3(0f, 1.6f, 0f);
        popup.topInset = Manager?.HudInset() ?? 0f;
        popup.Show(data);
        Manager?.labelSpread.Place(popup, Manager.HealthBars());
    }

    public void OnTap()
    {
        if (Manager?.IsTutorialActive == true) return;
        Log.Info("Tap on " + name);
        OnTapAction?.Invoke(this);
    }

    /// <summary>Starts the walk from the current field position; used when the line-up slides an ally.</summary>
    public void PlaceAt(Vector2 pos)
    {
        // Sets the fight's position and the transform together, with the field's Y becoming the
        // world's Z. Setting only currentPosition would make the body glide there.
        currentPosition = pos;
        transform.position = new Vector3(pos.X, 0f, pos.Y);
    }

    protected override void OnDestroy()
    {
        OnTapAction = null;
        // Uses the cached field so that teardown does not look up a manager. Schedule goes through
        // Manager, which fills the field, so a null here means this fighter has queued nothing
        // itself.
        _manager?.Scheduler.Cancel(this);
    }

    /// <summary>
    /// Blocks healing as well as damage, either for everyone or for the fighter's own side.
    /// </summary>
    private bool InfiniteHealth
    {
        get
        {
            var m = Manager;
            return m is not null && (m.infiniteHPAll || (isEnemy ? m.infiniteHPEnemies : m.infiniteHPAllies));
        }
    }

    private void Unlock()
    {
        zorode?.SetState(0);
        zorode?.SetInteger("idle_index", 0);
        _fighterIsLocked = false;
    }

    private void FirstSearch()
    {
        isSearchingTarget = false;
        if (IsDying) return;
        var enemy = Manager?.GetClosestEnemy(this);
        if (enemy is not null)
        {
            SetTarget(enemy);
            return;
        }
        _currentState = FighterState.Idle;
        zorode?.SetState(0);
        // If this look finds nobody either, the target stays null and Tick goes on searching.
        Schedule(SecondSearchDelay, () => SetTarget(Manager?.GetClosestEnemy(this)));
    }

    /// <summary>
    /// Moves only currentPosition; MoveInWorldSpace brings the transform after it. The step
    /// combines the way to the target with a push away from allies that stand too close.
    /// </summary>
    private void Move(float dt)
    {
        zorode?.SetState(1);
        var direction = Vector2.Zero;
        if (target is { IsDying: false })
        {
            var to = target.currentPosition - currentPosition;
            if (to.Length() > GetAverageAttackDistance(target)) direction = Normalized(to);
            else _currentState = FighterState.Fighting;
        }
        else _currentState = FighterState.Idle;

        var push = Vector2.Zero;
        var manager = Manager;
        if (manager is not null)
        {
            foreach (var mate in manager.fighters)
            {
                if (mate == this || mate.isEnemy != isEnemy || mate.IsDying) continue;
                var away = currentPosition - mate.currentPosition;
                var d = away.Length();
                // Allies on the same spot give no direction to part in, and the division by d
                // below would yield NaN.
                if (d <= 0.001f) continue;
                // Two radii of 0.35 and the default gap of 0.25 give 0.95. The push grows from 0
                // at that distance towards 1 at contact; at 0.57 it is 0.38 / 0.95 = 0.4.
                var r = Radius + mate.Radius + allySafeRadius;
                if (d < r) push += away / d * ((r - d) / r);
            }
        }
        var v = direction + push;
        // The sum is normalized, so a push bends the path without changing the pace: at the
        // default maxSpeed of 2.2, a tick of 0.05 s covers 0.11. A sum near zero is skipped, as it
        // cannot be normalized.
        if (v.Length() > 1e-5f) currentPosition += Vector2.Normalize(v) * maxSpeed * dt;
    }

    private void TryAttack()
    {
        zorode?.SetState(0);
        if (!HasStats || attackTimer < attackCooldown!.value || opponent is null || opponent.IsDying) return;
        // Reset before the miss roll, so a miss costs a full cooldown too.
        attackTimer = 0f;
        _currentState = FighterState.Attacking;
        if (MRandom.value <= missChance!.value)
        {
            ShowPopup(new PopupData { sprite = Manager?.GetIcon("miss") });
            _currentState = FighterState.Fighting;
            return;
        }
        var critical = MRandom.value <= attackCritChance!.value;
        var superpunch = shouldDoSuperpunch;
        // Both multipliers stack: damage 20 with a critical factor of 1.5 and a superpunch factor
        // of 3 makes 90. The fraction is cut off when the blow lands.
        var dmg = (superpunch ? superpunchDamageMultiplier : 1f) * (critical ? attackCritFactor!.value : 1f) * damage!.value;
        var kind = critical ? 2 : MRandom.value > 0.5f ? 0 : 1;
        // The callback keeps the damage and flags of this swing, so later stat changes do not
        // affect it. The opponent is not captured; Land strikes whoever holds that place when it
        // runs.
        _pendingHit = (limb, side) => Land(limb, side, (int)dmg, critical, superpunch);
        if (zorode is null) return;
        zorode.AnimateAttack(kind, _pendingHit);
    }

    /// <summary>The blow of the last attack lands; tests and the superpunch presentation use the same step.</summary>
    public void Land(HitLimb limb, int side, int dmg, bool critical, bool superpunch)
    {
        // Either fighter may have died since the swing began. The blow is then dropped, and a
        // superpunch stays available because its flag is not cleared.
        if (opponent is null || IsDying || opponent.IsDying) return;
        opponent.GetDamage(new DamageArgs { damage = dmg, isCrit = critical || superpunch, limb = limb, from = currentPosition, isSuperpunch = superpunch });
        if (superpunch) zorode?.SuperpunchEffectEvent(limb, side);
        else if (critical) zorode?.CritEffectEvent(limb, side);
        if (superpunch)
        {
            shouldDoSuperpunch = false;
            Manager?.Superpunch?.OnSuperpunchApplied();
        }
        _currentState = FighterState.Fighting;
    }

    private void Face(Fighter? other)
    {
        if (other is null) return;
        var d = Normalized(other.currentPosition - currentPosition);
        // Gives the yaw that faces the other fighter: straight along +X the angle is -90, so the
        // rotation becomes rotationOffset + 90, matching the starting yaw of allies. Two fighters
        // on one spot count as angle 0.
        var signed = d == Vector2.Zero ? 0f : MathF.Atan2(-d.X, d.Y) * 180f / MathF.PI;
        currentRotation = rotationOffset - signed;
    }

    // Every fighter every frame, vector math throughout: optimized from the first call, so a first fight does not run it
    // unoptimized until the runtime gets round to recompiling it.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private void MoveInWorldSpace(float dt)
    {
        var goal = new Vector3(currentPosition.X, 0f, currentPosition.Y);
        // The share of the remaining gap closed this frame: 0.2 at 0.02 s. The clamp makes a frame
        // longer than 0.1 s land on the goal instead of overshooting it.
        var k = Math.Clamp(10f * dt, 0f, 1f);
        var pos = Vector3.Lerp(transform.position, goal, k);
        transform.position = pos;
        // Game time can stand still, and dividing by a zero dt would spoil oldSpeed for the frames
        // that follow.
        if (dt > 0f)
        {
            // Measured from the distance the transform really covered, then smoothed, so the walk
            // animation follows the visible motion and not maxSpeed.
            var speed = Vector3.Distance(pos, oldPosition) / dt * moveSpeedFactor;
            oldSpeed += (speed - oldSpeed) * k;
        }
        if (zorode is not null)
        {
            zorode.SetMoveSpeed(oldSpeed / zorode.scaleFactor);
            var t = zorode.Transform;
            t.localRotation = Quaternion.Slerp(t.localRotation, Yaw(currentRotation), Math.Clamp(5f * dt, 0f, 1f));
        }
        oldPosition = pos;
    }

    /// <summary>Throws the drawn body back, away from <paramref name="from"/>, and eases it back to its line.</summary>
    public void KnockBack(Vector2 from, bool superpunch)
    {
        var away = Normalized(currentPosition - from);
        // A blow from the very same spot has no direction, so enemies are thrown towards +X and
        // allies towards -X, each backwards from its starting yaw.
        if (away == Vector2.Zero) away = new Vector2(isEnemy ? 1f : -1f, 0f);
        var distance = superpunch ? SuperpunchKnockBackDistance : KnockBackDistance;
        _knockBack = new Vector3(away.X, 0f, away.Y) * distance;
        // A new blow replaces one still running and starts again from the fighter's line.
        _knockBackLength = superpunch ? SuperpunchKnockBackSeconds : KnockBackSeconds;
        _knockBackTime = 0f;
        StepKnockBack(0f);
    }

    // Game time, so a knock-back lasts as long at any frame rate and follows the fight's speed.
    private void StepKnockBack(float dt)
    {
        _knockBackTime += dt;
        var u = _knockBackTime / _knockBackLength;
        float k;
        // The last step sets the offset to exactly zero and the length to 0, which stops Tick from
        // stepping further. For a normal blow of 0.3 s the body flies out for 0.09 s and returns
        // over 0.21 s.
        if (u >= 1f)
        {
            k = 0f;
            _knockBackLength = 0f;
        }
        else if (u < KnockBackOutShare) k = EaseFunctions.Evaluate(Ease.OutQuad, u / KnockBackOutShare);
        else k = 1f - EaseFunctions.Evaluate(Ease.InOutCubic, (u - KnockBackOutShare) / (1f - KnockBackOutShare));
        KnockBackOffset = _knockBack * k;
        // The offset is in world directions while the character hangs below this transform, so it
        // is converted to local ones first.
        if (zorode is not null) zorode.Transform.localPosition = transform.InverseTransformDirection(KnockBackOffset);
    }

    private void ApplyAnimationSpeed(float cooldown)
    {
        // With the default minimum of 0.6, a cooldown of 0.75 s gives speed 2, 0.3 s gives 5 cut
        // to 3, and 5 s gives 0.3 raised to 0.6.
        animationSpeed = AnimationSpeedFor(cooldown, minAnimationSpeed);
        zorode?.SetAnimSpeed(ZorodeAnimationType.Punch, animationSpeed);
        zorode?.SetAnimSpeed(ZorodeAnimationType.Dodge, animationSpeed);
    }

    private void Schedule(float seconds, Action action)
    {
        var manager = Manager;
        // Without a manager there is no scheduler, so the step runs at once and the delay is lost;
        // StartFight then unlocks the fighter immediately.
        if (manager is null) action();
        else manager.Scheduler.Schedule(seconds, this, action);
    }

    private float Radius => trigger?.radius ?? 0.35f;

    /// <summary>
    /// Very short vectors become zero, because normalizing a zero vector yields NaN, which would
    /// spread into positions and rotations.
    /// </summary>
    private static Vector2 Normalized(Vector2 v) => v.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(v);

    private static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);

    /// <summary>
    /// Accepts whichever number type the card returns and keeps fractions despite the name, which
    /// is why FloatStat can forward to it. Null or another type counts as 0.
    /// </summary>
    private static float IntStat(ZorodeCard card, EStatType type) => card.GetStatValue(type) switch
    {
        int i => i,
        float f => f,
        double d => (float)d,
        _ => 0f,
    };

    private static float FloatStat(ZorodeCard card, EStatType type) => IntStat(card, type);
}
