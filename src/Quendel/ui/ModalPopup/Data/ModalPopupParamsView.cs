namespace ModalPopup.Data;

/// <summary>The resolved, already translated content handed to the popup view; unset fields stay empty.</summary>
public class ModalPopupParamsView
{
    public string? Description;
    public string? Confirmation;
    public string? Cancelation;
    public string? Title;
    public Sprite? Sprite;
    public float Progress;
    public ItemCommonVisualData? AmountViewData;
    public Action<string>? linkAction;
    public ItemCommonVisualData? Reward1ViewData;
    public ItemCommonVisualData? Reward2ViewData;
    public int PurchaseCost;
    public bool IsPremiumLocked;
}
