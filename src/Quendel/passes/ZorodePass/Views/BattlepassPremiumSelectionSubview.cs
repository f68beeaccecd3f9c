using System.Reactive;
using System.Reactive.Subjects;
using Buttons;
using ZorodePass.Models;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace ModalPopup.Implementations.Views;

/// <summary>The choice between the regular pass and Pass Plus: two cards, the bonus and boost lines, spinning icons.</summary>
public class BattlepassPremiumSelectionSubview : MonoBehaviour
{
    public Text? _regularPassTitle;
    public Text? _regularPassDescription;
    public MButton_Click? _regularPassBuyButton;
    public Text? _regularPassPriceText;
    public Text? _passPlusTitle;
    public Text? _passPlusDescription;
    public Text? _passPlusExpBonus;
    public Text? _passPlusExpBoost;
    public MButton_Click? _passPlusBuyButton;
    public Text? _passPlusPriceText;
    public MButton_Click? _closeButton;
    public List<RectTransform?> _spinningIcons = new();
    public float _iconRotationDuration = 2f;
    public float _iconRotationAngle = -360f;
    public RectTransform? _panelTransform;
    public float _animationDuration = 0.3f;
    public float _offscreenOffset = 500f;

    private readonly Subject<EPremiumPurchaseType> _onPurchaseClicked = new();
    private readonly Subject<Unit> _onCloseClicked = new();
    private readonly PassSubviewMotion _motion = new();
    private bool _bound;

    public IObservable<EPremiumPurchaseType> OnPurchaseClicked => _onPurchaseClicked;

    public IObservable<Unit> OnCloseClicked => _onCloseClicked;

    public bool IsSpinning => _motion.IsSpinning;

    public async Task Show(BattlepassPremiumSelectionParams selectionParams)
    {
        if (selectionParams is null)
        {
            Log.Error("ArgumentNullException(selectionParams");
            return;
        }
        SetupView(selectionParams);
        gameObject.SetActive(true);
        Bind();
        _motion.StartSpins(_spinningIcons, _iconRotationDuration, _iconRotationAngle);
        await _motion.Show(_panelTransform, _animationDuration, _offscreenOffset);
    }

    public async Task Hide()
    {
        _motion.StopSpins(_spinningIcons, reset: true);
        await _motion.Hide(_panelTransform, _animationDuration, _offscreenOffset);
        gameObject.SetActive(false);
    }

    protected override void OnEnable() => Bind();

    protected override void OnDestroy()
    {
        _motion.StopSpins(_spinningIcons, reset: false);
        _motion.Kill();
        _onPurchaseClicked.Dispose();
        _onCloseClicked.Dispose();
    }

    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        _motion.Remember(_panelTransform);
        _regularPassBuyButton?.OnClickSet(() => _onPurchaseClicked.OnNext(EPremiumPurchaseType.RegularPass));
        _passPlusBuyButton?.OnClickSet(() => _onPurchaseClicked.OnNext(EPremiumPurchaseType.PassPlus));
        _closeButton?.OnClickSet(() => _onCloseClicked.OnNext(Unit.Default));
    }

    private void SetupView(BattlepassPremiumSelectionParams p)
    {
        Set(_regularPassTitle, p.RegularPassTitle);
        Set(_regularPassDescription, p.RegularPassDescription);
        Set(_regularPassPriceText, p.RegularPassPrice);
        Set(_passPlusTitle, p.PassPlusTitle);
        Set(_passPlusDescription, p.PassPlusDescription);
        Set(_passPlusPriceText, p.PassPlusPrice);
        PassPlusLines.Apply(_passPlusExpBonus, _passPlusExpBoost, p.PassPlusExpBonus, p.PassPlusExpBoostPercent, p.ExpBonusFormat, p.ExpBoostFormat);
    }

    private static void Set(Text? label, string? text)
    {
        if (label is not null) label.text = text ?? "";
    }
}
