/*
 * Gives PopupTests a concrete popup type to pool, with MPopup's behaviour unchanged.
 */
using Popups.Views;

namespace Quendel.Tests.Popups;

public sealed class TestWorldPopup : MPopup
{
}
