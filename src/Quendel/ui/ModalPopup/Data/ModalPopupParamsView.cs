namespace ModalPopup.Data;

/// <summary>The resolved, already translated content handed to the popup view.</summary>
public class ModalPopupParamsView
{
    public string? Description;
    public string? Confirmation;
    public string? Cancelation;
    public string? Title;
    public float Progress;
    public Action<string>? linkAction;
}
