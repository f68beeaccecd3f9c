using System.Reactive;
using System.Reactive.Subjects;
using Buttons;
using ZorodePass.Models;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace ModalPopup.Implementations.Views;

/// <summary>The offer to turn the regular pass into Pass Plus.</summary>
public class BattlepassPremiumUpgradeSubview : MonoBehaviour
{
    public Text? _title;
    public Text? _passPlusTitle;
    public Text? _passPlusDescription;
    public Text? _passPlusExpBonus;
    public Text? _passPlusExpBoost;
    public MButton_Click? _upgradeBuyButton;
    public Text? _upgradePriceText;
    public MButton_Click? _closeButton;
    public List<RectTransform?> _spinningIcons = new();
    public float _iconRotationDuration = 2f;
    public float _iconRotationAngle = -360f;
    public RectTransform? _panelTransform;
    public float _animationDuration = 0.3f;
    public float _offscreenOffset = 500f;

    private readonly Subject<Unit> _onUpgradeClicked = new();
    private readonly Subject<Unit> _onCloseClicked = new();
    private readonly PassSubviewMotion _motion = new();
    private bool _bound;

    public IObservable<Unit> OnUpgradeClicked => _onUpgradeClicked;

    public IObservable<Unit> OnCloseClicked => _onCloseClicked;

    public async Task Show(BattlepassPremiumUpgradeParams upgradeParams)
    {
        if (upgradeParams is null)
        {
            Log.Error("ArgumentNullException(upgradeParams");
            return;
        }
        if (_title is not null)
        {
            _title.gameObject.SetActive(!string.IsNullOrEmpty(upgradeParams.Title));
            _title.text = upgradeParams.Title ?? "";
        }
        if (_passPlusTitle is not null) _passPlusTitle.text = upgradeParams.PassPlusTitle ?? "";
        if (_passPlusDescription is not null) _passPlusDescription.text = upgradeParams.PassPlusDescription ?? "";
        PassPlusLines.Apply(_passPlusExpBonus, _passPlusExpBoost, upgradeParams.PassPlusExpBonus, upgradeParams.PassPlusExpBoostPercent,
            upgradeParams.ExpBonusFormat, upgradeParams.ExpBoostFormat);
        if (_upgradePriceText is not null) _upgradePriceText.text = upgradeParams.UpgradePrice ?? "";
        gameObject.SetActive(true);
        Bind();
        StartIconSpin();
        await _motion.Show(_panelTransform, _animationDuration, _offscreenOffset);
    }

    public async Task Hide()
    {
        StopIconSpin(reset: true);
        await _motion.Hide(_panelTransform, _animationDuration, _offscreenOffset);
        gameObject.SetActive(false);
    }

    protected override void OnEnable() => Bind();

    protected override void OnDestroy()
    {
        StopIconSpin(reset: false);
        _motion.Kill();
        _onUpgradeClicked.Dispose();
        _onCloseClicked.Dispose();
    }

    private void StartIconSpin() => _motion.StartSpins(_spinningIcons, _iconRotationDuration, _iconRotationAngle);

    private void StopIconSpin(bool reset) => _motion.StopSpins(_spinningIcons, reset);

    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        _motion.Remember(_panelTransform);
        _upgradeBuyButton?.OnClickSet(() => _onUpgradeClicked.OnNext(Unit.Default));
        _closeButton?.OnClickSet(() => _onCloseClicked.OnNext(Unit.Default));
    }
}
