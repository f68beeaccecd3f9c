/*
 * Tells the two buy buttons' clicks apart in one stream.
 */
namespace ModalPopup.Implementations.Views;

public enum EPremiumPurchaseType
{
    RegularPass = 0,
    PassPlus = 1,
}
