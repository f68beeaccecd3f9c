/*
 * Shows one currency's balance as an icon and a number, and tells states apart by colour alone:
 * SetBid and ActivatePercentagedBid write in the initial colour, ActivateBid writes in the stake
 * red, and enabling the object puts the initial colour back.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Thimbles_MiniGame.Views;

/// <summary>One balance counter: the currency's small picture and an amount, red while it shows the stake.</summary>
public class BidCounterView : MonoBehaviour
{
    public static readonly Color StakeColor = new(1f, 0f, 0f, 1f);

    public Text? _count;
    public Image? _bidImage;
    public Color _intialColor = Color.white;
    public ThimbleGameSO? _thimbleGameSo;

    protected override void OnEnable()
    {
        if (_count is not null) _count.color = _intialColor;
    }

    public void SetBid(EBidType bidType, int amount)
    {
        if (_bidImage is not null) _bidImage.sprite = _thimbleGameSo?.GetRewardIconInfoByType(bidType)?.Icon;
        SetLabel(amount, _intialColor);
    }

    public void ActivateBid(int amount) => SetLabel(amount, StakeColor);

    /// <summary>
    /// Nothing is animated: the label has already changed when the finished task is returned for
    /// the caller to await.
    /// </summary>
    public Task ActivatePercentagedBid(int amount)
    {
        SetLabel(amount, _intialColor);
        return Task.CompletedTask;
    }

    private void SetLabel(int amount, Color color)
    {
        if (_count is null) return;
        _count.text = MFormat.SplitThousands(amount, true);
        _count.color = color;
    }
}
