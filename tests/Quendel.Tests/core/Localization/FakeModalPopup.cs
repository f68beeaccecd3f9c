/*
 * Writes each ShowModal call into the list the test passes in, so popups keep their place among
 * the other recorded steps.
 */
using ModalPopup.Data;
using ModalPopup.Interfaces;

namespace Quendel.Tests.Localization;

/// <summary>Notes each popup asked for; the player never answers.</summary>
public sealed class FakeModalPopup(List<string> journal) : IModalPopupController
{
    public Task<bool> ShowModal(ModalPopupParams data, EModalViewMode mode, EModalPopupSize size)
    {
        journal.Add($"popup {data.DescriptionKey} {mode} {size}");
        // Never completes, so code that awaited the answer would hang.
        return new TaskCompletionSource<bool>().Task;
    }

    public void UpdateModal(ModalPopupParams data) { }

    public void ForceClose() { }
}
