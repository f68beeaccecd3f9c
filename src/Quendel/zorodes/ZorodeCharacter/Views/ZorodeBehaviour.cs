/*
 * Turns calls from game logic into animator parameters, and turns events fired by the clips back
 * into callbacks, sounds and pooled effects. Init must run first, because it collects the
 * renderers that the flash paints. An attack stores its callback and starts the clip; the clip's
 * limb event later runs that callback and then plays the hit effect at the limb's socket.
 * LateUpdate does the per-frame work: it bends the legs to their foot goals, fades the flash and
 * counts down to the next random emotion and idle change.
 */
namespace ZorodeCharacter.Views;

/// <summary>
/// The one component through which game logic drives a character (hero, zorode, enemy): animation parameters,
/// the clips' limb and footstep events, and the hit effects at the striking limb.
/// </summary>
public sealed class ZorodeBehaviour : MonoBehaviour
{
    public const string HitSound = "punch_0";

    /// <summary>How long a blow taken washes the figure white, in seconds of game time.</summary>
    public const float HitFlashSeconds = 0.15f;

    private static readonly int StateId = Animator.StringToHash("state");
    private static readonly int MoveSpeedId = Animator.StringToHash("movespeed");
    private static readonly int ClassId = Animator.StringToHash("character_class");
    private static readonly int IdleVariantId = Animator.StringToHash("idle_variant");
    private static readonly int EmotionVariantId = Animator.StringToHash("r_idle_variant");
    private static readonly int PlayEmotionId = Animator.StringToHash("play_r_idle");
    private static readonly int PunchId = Animator.StringToHash("punch");
    private static readonly int PunchIndexId = Animator.StringToHash("punch_index");
    private static readonly int PunchVariantId = Animator.StringToHash("punch_variant");
    private static readonly int DodgeId = Animator.StringToHash("dodge");
    private static readonly int GetHitId = Animator.StringToHash("gethit");
    private static readonly int GetHitKickId = Animator.StringToHash("gethit_kick");
    private static readonly int DieId = Animator.StringToHash("die");
    private static readonly int DieVariantId = Animator.StringToHash("die_variant");
    private static readonly int StartOffsetId = Animator.StringToHash("start_anim_offset");
    private static readonly int CaptureIndexId = Animator.StringToHash("capture_index");
    private static readonly int ActivateCaptureId = Animator.StringToHash("activate_capture_state");

    /// <summary>
    /// Init draws one of these, so a character keeps the same death variant until Init runs again.
    /// </summary>
    private static readonly float[] DieVariants = [0f, 0.35f, 0.5f, 0.75f];

    public Transform? infoTransform;
    public Transform? rootBone;
    public Animator? animator;
    public float scaleFactor = 1f;
    public float rangeFactor = 1f;
    public List<ZorodeAnimation> animations = new();
    public int punchBlendTreeAnimCount = 3;
    public int kickBlendTreeAnimCount = 3;
    public int critBlendTreeAnimCount = 2;
    public int emotionCount = 2;
    public int idleCount = 2;
    /// <summary>
    /// A step of zero or less is filled in by LateUpdate from the matching count; a positive value
    /// set beforehand is kept.
    /// </summary>
    public float rEmotionFloatStep;
    public float rIdleFloatStep;
    public int rEmotionIndex;
    public int rIdleIndex;
    public float minDelay = 8f;
    public float maxDelay = 20f;
    /// <summary>
    /// Seconds until the next random emotion; Init replaces this starting value with a random one.
    /// </summary>
    public float currentDelay = 5f;
    public float idleChangeDelay = 1f;
    public bool debugDrawIK;
    /// <summary>
    /// Overrides the three flags below. The clip events flip those flags but never touch this one,
    /// so a leg is solved only with this off and both isIKActive and its own flag on.
    /// </summary>
    public bool forceOffIK;
    public bool isIKActive = true;
    public bool isLeftFootIKActive = true;
    public bool isRightFootIKActive = true;
    public float leftFootIKWeight = 1f;
    public float rightFootIKWeight = 1f;
    public Transform? leftFootIK;
    public Transform? rightFootIK;
    public Transform? leftHand, rightHand, leftElbow, rightElbow, leftKnee, rightKnee, leftFoot, rightFoot;
    public List<string> hitParticleTemplates = new(ZorodeEffectTemplates.HitSubtypes);
    public string? critParticleTemplate = ZorodeEffectTemplates.Crit;
    public string? superpunchParticleTemplate = ZorodeEffectTemplates.Superpunch;
    public ZorodeSO? zorodeSO;

    /// <summary>Every body part below the character, collected by <see cref="Init"/>.</summary>
    public readonly List<ZorodeBodypartRenderer> bodypartRenderers = new();

    private Transform? _transform;
    /// <summary>
    /// Negative means no idle change is pending; LateUpdate starts the timer when it plays an
    /// emotion.
    /// </summary>
    private float _idleChangeTimer = -1f;
    private float _flashLeft;

    public event Action<int>? OnFootStep;

    /// <summary>Set by the last attack; the clip's limb event calls it when the blow lands.</summary>
    public Action<HitLimb, int>? OnHitLanded { get; private set; }

    /// <summary>
    /// Falls back to the component's own transform until Init has cached it.
    /// </summary>
    public Transform Transform => _transform ?? transform;

    /// <summary>Plays the hit sound; tests swap it for a recorder.</summary>
    [NonSerialized] public Action<string> playSound = static key => MSound.Play(key);

    public void Init()
    {
        // Clearing first lets Init run again, for instance after parts are swapped, without
        // listing a renderer twice.
        bodypartRenderers.Clear();
        bodypartRenderers.AddRange(GetComponentsInChildren<ZorodeBodypartRenderer>(true));
        animator ??= GetComponent<Animator>();
        SetIdleVariant();
        SetRandomDelay();
        animator?.SetFloat(DieVariantId, DieVariants[MRandom.Range(0, DieVariants.Length)]);
        _transform = transform;
    }

    public void SetState(int index) => animator?.SetInteger(StateId, index);

    public void SetMoveSpeed(float speed) => animator?.SetFloat(MoveSpeedId, speed);

    public void SetStartAnimOffset(float value) => animator?.SetFloat(StartOffsetId, value);

    public void SetClass(EZorodeClass zorodeClass) => animator?.SetFloat(ClassId, (float)zorodeClass);

    public void SetInteger(string parameter, int index) => animator?.SetInteger(parameter, index);

    public void Trigger(string parameter) => animator?.SetTrigger(parameter);

    public void SetIdleVariant()
    {
        // The upper bound is exclusive, and Max keeps the range non-empty when the count is zero.
        // With a step of 0.25, index 3 writes 0.75.
        rIdleIndex = MRandom.Range(0, Math.Max(1, idleCount));
        animator?.SetFloat(IdleVariantId, rIdleIndex * rIdleFloatStep);
    }

    public void SetRandomDelay() => currentDelay = MRandom.Range(minDelay, maxDelay);

    public void PlayRandomIdle() => animator?.SetTrigger(PlayEmotionId);

    public void SetCaptureIndex(int index)
    {
        // The index is written before the trigger so the transition sees the new value; zero or
        // less only writes the index.
        animator?.SetInteger(CaptureIndexId, index);
        if (index > 0) animator?.SetTrigger(ActivateCaptureId);
    }

    public void Animate(ZorodeAnimationType type)
    {
        // A type without an entry is logged by Find and nothing plays. For GetHit the names are
        // "gethit", "gethit_index" and "gethit_variant"; the last two are written only when the
        // entry has several clips or variants.
        if (Find(type) is not { } entry) return;
        animator?.SetTrigger(entry.trigger);
        if (entry.clipsCount > 1) animator?.SetInteger(entry.index, MRandom.Range(0, entry.clipsCount));
        if (entry.hasVariants) animator?.SetFloat(entry.variant, MRandom.value);
    }

    public void SetAnimSpeed(ZorodeAnimationType type, float speed)
    {
        if (Find(type) is { } entry) animator?.SetFloat(entry.speed, speed);
    }

    /// <summary>Starts an attack of kind 0 punch, 1 kick or 2 crit; <paramref name="obj"/> runs when the blow lands.</summary>
    public void AnimateAttack(int type, Action<HitLimb, int>? obj)
    {
        // Replaces the callback of an attack that has not landed yet, which then never runs. It is
        // not cleared on landing, so a clip with two limb events calls it twice.
        OnHitLanded = obj;
        var count = type switch
        {
            0 => punchBlendTreeAnimCount,
            1 => kickBlendTreeAnimCount,
            _ => critBlendTreeAnimCount,
        };
        animator?.SetTrigger(PunchId);
        animator?.SetInteger(PunchIndexId, type);
        animator?.SetFloat(PunchVariantId, PunchVariant(MRandom.value, count));
    }

    /// <summary>The blend value an attack draws: the draw in tenths over the steps of the blend (a one-clip blend gets 0).</summary>
    public static float PunchVariant(float draw, int clipCount)
    {
        // A draw of 0.57 with 3 clips gives 5 / 2 = 2.5. The clip count check keeps a single clip
        // from dividing by zero.
        var tenths = MathF.Truncate(draw * 10f);
        return clipCount > 1 ? tenths / (clipCount - 1) : 0f;
    }

    public void AnimateDodge() => animator?.SetTrigger(DodgeId);

    public void AnimateDie() => animator?.SetTrigger(DieId);

    public void AnimateGetHit(HitLimb hitType)
    {
        // Knee and foot blows play the kick reaction, all others the plain one; the flash starts
        // even without an animator.
        animator?.SetTrigger(hitType is HitLimb.Knee or HitLimb.Foot ? GetHitKickId : GetHitId);
        Flash();
    }

    /// <summary>Washes the figure white for a moment; the wash fades with game time.</summary>
    public void Flash() => _flashLeft = HitFlashSeconds;

    private void FadeFlash(float dt)
    {
        if (_flashLeft <= 0f) return;
        // Time is taken off before the amount is computed, so the last pass sends exactly 0 and
        // clears the wash. With 0.10 of 0.15 seconds left the amount is about 0.57.
        _flashLeft = MathF.Max(0f, _flashLeft - dt);
        var amount = 0.85f * _flashLeft / HitFlashSeconds;
        foreach (var part in bodypartRenderers)
            if (part.IsAlive()) part.SetFlash(amount);
    }

    // Animation event receivers: the int is the side (0 right, anything else left).
    public void PunchHandAnimEvent(int hand) => Landed(HitLimb.Hand, hand);
    public void PunchElbowAnimEvent(int elbow) => Landed(HitLimb.Elbow, elbow);
    public void KickKneeAnimEvent(int knee) => Landed(HitLimb.Knee, knee);
    public void KickFootAnimEvent(int foot) => Landed(HitLimb.Foot, foot);
    /// <summary>
    /// These four only play the sound and effect; unlike the punch and kick events above, they do
    /// not run the attack's callback.
    /// </summary>
    public void HitEffectHandEvent(int side) => HitEffect(HitLimb.Hand, side);
    public void HitEffectElbowEvent(int side) => HitEffect(HitLimb.Elbow, side);
    public void HitEffectKneeEvent(int side) => HitEffect(HitLimb.Knee, side);
    public void HitEffectFootEvent(int side) => HitEffect(HitLimb.Foot, side);
    public void FootStepEvent(int foot) => OnFootStep?.Invoke(foot);
    /// <summary>
    /// The event flips the flag instead of setting it, so a clip needs a pair of events to leave
    /// the foot as it found it.
    /// </summary>
    public void LeftFootIKEvent() => isLeftFootIKActive = !isLeftFootIKActive;
    public void RightFootIKEvent() => isRightFootIKActive = !isRightFootIKActive;
    public void ToggleFeetIKEvent() => isIKActive = !isIKActive;

    public void CritEffectEvent(HitLimb limb, int side) => PlayEffect(critParticleTemplate, limb, side);

    public void SuperpunchEffectEvent(HitLimb limb, int side)
    {
        // Without a superpunch template the crit effect stands in; with neither, nothing plays.
        if (!string.IsNullOrEmpty(superpunchParticleTemplate)) PlayEffect(superpunchParticleTemplate, limb, side);
        else if (!string.IsNullOrEmpty(critParticleTemplate)) CritEffectEvent(limb, side);
    }

    public Vector3 GetEffectPosition(HitLimb limb, int side)
    {
        var left = side != 0;
        var socket = limb switch
        {
            HitLimb.Hand => left ? leftHand : rightHand,
            HitLimb.Elbow => left ? leftElbow : rightElbow,
            HitLimb.Knee => left ? leftKnee : rightKnee,
            HitLimb.Foot => left ? leftFoot : rightFoot,
            _ => null,
        };
        // A socket that is not assigned, or a limb without one, gives the world origin.
        return socket?.position ?? Vector3.Zero;
    }

    protected override void LateUpdate()
    {
        // Must come after the animator has written this frame's pose, or the clip would overwrite
        // the bent legs.
        SolveFeet();
        FadeFlash(Time.deltaTime);
        // Spreads the variants over 0 to 1: five idles give 0.25. Counts below 3 take 1, which
        // also avoids dividing by zero for a single idle.
        if (rIdleFloatStep <= 0f) rIdleFloatStep = idleCount < 3 ? 1f : 1f / (idleCount - 1);
        if (rEmotionFloatStep <= 0f) rEmotionFloatStep = emotionCount < 3 ? 1f : 1f / (emotionCount - 1);
        if (_idleChangeTimer >= 0f)
        {
            // Runs once per emotion: the idle is redrawn idleChangeDelay seconds after the emotion
            // starts, and the now negative timer stops the countdown.
            _idleChangeTimer -= Time.deltaTime;
            if (_idleChangeTimer < 0f) SetIdleVariant();
        }
        currentDelay -= Time.deltaTime;
        if (currentDelay > 0f) return;
        rEmotionIndex = MRandom.Range(0, Math.Max(1, emotionCount));
        // The variant is set before the trigger so the emotion starts with the value just drawn.
        animator?.SetFloat(EmotionVariantId, rEmotionIndex * rEmotionFloatStep);
        animator?.SetTrigger(PlayEmotionId);
        SetRandomDelay();
        _idleChangeTimer = idleChangeDelay;
    }

    /// <summary>
    /// Foot IK, after the clips have posed the body: each active leg bends at the knee so its ankle reaches its goal,
    /// whatever the hips do. A leg whose IK is off keeps the clip's pose, straight at the knee.
    /// </summary>
    public void SolveFeet()
    {
        if (animator is null) return;
        var on = isIKActive && !forceOffIK;
        ReachGoal(rightKnee, rightFoot, rightFootIK, on && isRightFootIKActive, rightFootIKWeight);
        ReachGoal(leftKnee, leftFoot, leftFootIK, on && isLeftFootIKActive, leftFootIKWeight);
    }

    // Two bones in the leg's plane: the law of cosines gives the hip and knee angles, the knee bending forward.
    private static void ReachGoal(Transform? knee, Transform? ankle, Transform? goal, bool active, float weight)
    {
        // Relies on the hierarchy hips, thigh, knee; a leg without these parents or an ankle is
        // left alone.
        if (knee?.parent is not { } thigh || thigh.parent is not { } hips || ankle is null) return;
        if (!active || goal is null || weight <= 0f)
        {
            // Only the knee is reset; the thigh keeps the rotation the clip gave it.
            knee.localRotation = Quaternion.Identity;
            return;
        }
        var a = knee.localPosition.Length();
        var b = ankle.localPosition.Length();
        // Hip joint to goal, measured in the hips' space, so moving or turning the hips changes
        // the reach and not the goal.
        var reach = hips.InverseTransformPoint(goal.position) - thigh.localPosition;
        var length = reach.Length();
        if (a < 1e-5f || b < 1e-5f || length < 1e-5f) return;
        // Keeps the three lengths a valid triangle. With both bones 0.4 long, a goal 1.0 away is
        // treated as 0.7999, leaving the leg almost straight.
        var d = Math.Clamp(length, MathF.Abs(a - b) + 1e-4f, a + b - 1e-4f);
        // With both bones and the distance at 0.4, both angles are 60 degrees: the thigh swings 60
        // forward of the goal line and the knee bends back by 180 - 60 = 120.
        var hipAngle = MathF.Acos(Math.Clamp((a * a + d * d - b * b) / (2f * a * d), -1f, 1f));
        var kneeAngle = MathF.Acos(Math.Clamp((a * a + b * b - d * d) / (2f * a * b), -1f, 1f));
        var align = FromTo(-Vector3.UnitY, reach / length);
        // The right-hand rotation applies first: the thigh is pitched from hanging straight down,
        // then the whole leg is turned onto the goal line.
        var thighPose = align * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -hipAngle);
        var kneePose = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI - kneeAngle);
        var w = Math.Clamp(weight, 0f, 1f);
        // A partial weight blends the thigh from the clip's pose but the knee from straight, so
        // half weight turns a 120 degree bend into 60.
        thigh.localRotation = w >= 1f ? thighPose : Quaternion.Slerp(thigh.localRotation, thighPose, w);
        knee.localRotation = w >= 1f ? kneePose : Quaternion.Slerp(Quaternion.Identity, kneePose, w);
    }

    private static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var dot = Math.Clamp(Vector3.Dot(from, to), -1f, 1f);
        if (dot > 0.99999f) return Quaternion.Identity;
        // Expects unit vectors. Opposite ones have a zero cross product that cannot be normalised,
        // so X is used, which is perpendicular to the downward vector ReachGoal passes.
        var axis = dot < -0.99999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(from, to));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }

    protected override void OnDestroy()
    {
        // Drops the subscribers so a destroyed character no longer holds on to them or calls them.
        OnFootStep = null;
        OnHitLanded = null;
    }

    private ZorodeAnimation? Find(ZorodeAnimationType type)
    {
        // The first entry of a type wins; later duplicates are never reached.
        foreach (var a in animations)
            if (a.type == type) return a;
        Log.Error(string.Format("Zorode {0} doesn't have animations of type {1}!", name, type));
        return null;
    }

    private void Landed(HitLimb limb, int side)
    {
        // The callback runs before the sound and effect, so the effect is placed after any change
        // the callback makes.
        OnHitLanded?.Invoke(limb, side);
        HitEffect(limb, side);
    }

    private void HitEffect(HitLimb limb, int side)
    {
        var subtype = hitParticleTemplates.Count > 0 ? hitParticleTemplates[MRandom.Range(0, hitParticleTemplates.Count)] : null;
        // The sound plays even when the template list is empty; only the effect is skipped.
        playSound(HitSound);
        if (subtype is not null) PlayEffect(subtype, limb, side);
    }

    private void PlayEffect(string? subtype, HitLimb limb, int side)
    {
        if (string.IsNullOrEmpty(subtype) || Pool.Instance is null) return;
        var effect = Pool.Get<ZorodeEffect>(subtype);
        if (effect is null) return;
        // Placed once, before playing; nothing here makes the effect follow the limb afterwards.
        effect.transform.position = GetEffectPosition(limb, side);
        effect.Play();
    }
}
