/*
 * Queued with a request and passed on to the view, whose Show may refuse it.
 */
namespace ModalPopup.Data;

/// <summary>Picks the popup layout.</summary>
public enum EModalPopupSize
{
    OnlyDescription = 0,
    TitleAndDescription = 1,
    ImageAndDescription = 2,
    WithProgressBar = 3,
    LevelPurchaseConfirmation = 4,
}
