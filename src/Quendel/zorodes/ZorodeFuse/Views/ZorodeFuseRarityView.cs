/*
 * Switches a rarity card between a chosen and an unchosen look and reports clicks on it. Both
 * looks are worked out from the scales that Record takes once, before either setter writes one, so
 * switching back and forth does not add up in size. A click only raises OnRaritySelected and
 * leaves the look to whoever calls the setters.
 */
namespace ZorodeFuse.Views;

/// <summary>One target-rarity card of the fuse view; the chosen one grows, shows its rays and frame and spins its rays.</summary>
public class ZorodeFuseRarityView : MonoBehaviour
{
    public const float ChosenScale = 1.15f;
    public const float SpinSeconds = 10f;

    public ERarity _rarity;
    public MButton_Click? button;
    public GameObject? rays;
    public GameObject? selectionFrame;
    public Transform? cardT;
    public Transform? textT;
    public Transform? rotationT;
    public float _textScaleMultiplier = 1.1f;

    private Vector3 _cardScale = Vector3.One;
    private Vector3 _textScale = Vector3.One;
    private bool _recorded;
    private Tween? _spin;

    public event Action<ERarity>? OnRaritySelected;

    public ERarity Rarity => _rarity;

    public bool IsChosen { get; private set; }

    protected override void Awake()
    {
        Record();
        button?.OnClickSet(() => OnRaritySelected?.Invoke(_rarity));
        SetUnchosen();
    }

    protected override void OnDestroy()
    {
        _spin?.Kill();
        OnRaritySelected = null;
        base.OnDestroy();
    }

    public void SetChosen()
    {
        Record();
        IsChosen = true;
        rays?.SetActive(true);
        selectionFrame?.SetActive(true);
        if (cardT is not null) cardT.localScale = _cardScale * ChosenScale;
        if (textT is not null) textT.localScale = _textScale * _textScaleMultiplier;
        if (rotationT is null) return;
        // Choosing a card that is already chosen would otherwise leave two endless spins on one
        // transform; resetting the rotation makes the full turn start from zero.
        _spin?.Kill();
        rotationT.localRotation = Quaternion.Identity;
        _spin = rotationT.TweenLocalRotate(new Vector3(0f, 0f, 360f), SpinSeconds, RotateMode.FastBeyond360)
            .SetLoops(-1, LoopType.Restart).SetEase(Ease.Linear).SetTarget(rotationT);
    }

    public void SetUnchosen()
    {
        Record();
        IsChosen = false;
        rays?.SetActive(false);
        selectionFrame?.SetActive(false);
        if (cardT is not null) cardT.localScale = _cardScale;
        if (textT is not null) textT.localScale = _textScale;
        _spin?.Kill();
        _spin = null;
        if (rotationT is not null) rotationT.localRotation = Quaternion.Identity;
    }

    /// <summary>
    /// The flag matters because cardT is scaled later: a card at 1 grows to 1.15, and taking that
    /// as the new base would make the next choice 1.3225.
    /// </summary>
    private void Record()
    {
        if (_recorded) return;
        _recorded = true;
        if (cardT is not null) _cardScale = cardT.localScale;
        if (textT is not null) _textScale = textT.localScale;
    }
}
