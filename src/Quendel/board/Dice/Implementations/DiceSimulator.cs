using System.Collections;

namespace Dice.Implementations;

/// <summary>
/// Shows a throw of the two dice: paints the values the game already drew, plays a throw clip, calls back once
/// the dice have landed and clears them away. Nothing here decides the outcome.
/// </summary>
public sealed class DiceSimulator : MonoBehaviour
{
    /// <summary>Scaled seconds from the throw trigger to the call-back, whatever speed the clip plays at.</summary>
    public const float LandDelay = 1.5f;
    public const float MinThrowSpeed = 1.75f;
    public const float MaxThrowSpeed = 2.5f;

    public static readonly int TriggerThrow = Animator.StringToHash("Dice_Throw");
    public static readonly int TriggerHide = Animator.StringToHash("Dice_Remove");
    public static readonly int AnimID = Animator.StringToHash("Dice_Throw_Variant");
    public static readonly int ThrowSpeed = Animator.StringToHash("Dice_Throw_Speed");

    public Transform? diceRoot;
    public GameObject? _container;
    public float _disappearDelay = 1f;
    public DiceThrowAnimator? diceAnimator;
    public DieView[] _diceRenderers = [];
    public GameObject[] _diceObjects = [];
    public DieMaterial?[] _diceMaterials = [];

    private Coroutine? _throwSequence;

    public void Init()
    {
        _container?.SetActive(false);
        diceRoot?.gameObject.SetActive(false);
        _diceMaterials = new DieMaterial?[2];
        for (var i = 0; i < _diceMaterials.Length; i++)
            _diceMaterials[i] = i < _diceRenderers.Length && _diceRenderers[i].IsAlive() ? _diceRenderers[i].material : null;
    }

    /// <summary>Cuts a running throw short (its call-back never runs) and starts a new one.</summary>
    public void PlayDiceAnimation(DiceSimulationArgs? args)
    {
        if (_throwSequence is { IsDone: false }) StopCoroutine(_throwSequence);
        _throwSequence = null;
        RandomThrowAnimSpeed();
        RandomDiceRootRotation();
        _throwSequence = StartCoroutine(ThrowSequence(args));
    }

    public void RandomThrowAnimSpeed() => diceAnimator?.SetFloat(ThrowSpeed, MRandom.Range(MinThrowSpeed, MaxThrowSpeed));

    public void RandomDiceRootRotation()
    {
        var yaw = MRandom.Range(-360f, 360f);
        if (diceRoot is not null) diceRoot.localEulerAngles = new Vector3(0f, yaw, 0f);
    }

    public static void SetUVOffset(DieMaterial? material, int side)
    {
        if (material is null) return;
        material.mainTextureOffset = new Vector2(Math.Clamp(side * (1f / DieMaterial.Cells), 0f, 1f), 0f);
    }

    private IEnumerator ThrowSequence(DiceSimulationArgs? args)
    {
        foreach (var die in _diceObjects)
            if (die.IsAlive()) die.transform.localScale = Vector3.One;
        _container?.SetActive(true);
        diceRoot?.gameObject.SetActive(true);

        if (args is not null && args.HasTargets)
        {
            SetUVOffset(Material(0), args.TargetSides[0]);
            SetUVOffset(Material(1), args.TargetSides[1]);
        }
        else
        {
            SetUVOffset(Material(0), MRandom.Range(1, 7));
            SetUVOffset(Material(1), MRandom.Range(1, 7));
        }

        var variant = MRandom.Range(0, DiceThrowAnimator.VariantCount);
        diceAnimator?.SetInteger(AnimID, variant);
        diceAnimator?.SetTrigger(TriggerThrow);

        yield return new WaitForSeconds(LandDelay);
        args?.Callback?.Invoke();

        yield return new WaitForSeconds(_disappearDelay);
        diceAnimator?.SetTrigger(TriggerHide);
        diceRoot?.gameObject.SetActive(false);
        _container?.SetActive(false);
        _throwSequence = null;
    }

    private DieMaterial? Material(int index) => index < _diceMaterials.Length ? _diceMaterials[index] : null;

    /// <summary>Joins the objects the game root works on when its scene is injected.</summary>
    [Inject]
    public void JoinScene(SceneManagement.Implementations.BoardScene scene) => scene.Dice = this;
}
