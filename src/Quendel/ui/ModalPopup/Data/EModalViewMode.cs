/*
 * Queued with a request and handed unchanged to the view's Show.
 */
namespace ModalPopup.Data;

public enum EModalViewMode
{
    OnlyConfirmMode = 0,
    HaveChoiceMode = 1,
}
