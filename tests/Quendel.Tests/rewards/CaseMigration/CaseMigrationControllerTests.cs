/*
 * Runs the case migration against a storage filled by hand and the reward fixture. The test class
 * itself plays the popup controller: it records each popup and answers yes at once, so Migrate
 * goes straight on to granting. The tests then compare the recorded popups, grants and reveals
 * with what is left in the storage.
 */
using CaseMigration.Implementations;
using ModalPopup.Data;
using ModalPopup.Interfaces;
using Quendel.Tests.RewardClaims;

namespace Quendel.Tests.CaseMigrations;

public sealed class CaseMigrationControllerTests : RewardsFixture, IModalPopupController
{
    private readonly List<ModalPopupParams> _popups = new();
    private readonly CaseStorage _storage = new();

    /// <summary>
    /// Each lootbox row names "rub" as its content, which is why every opened box shows up below as
    /// two grants.
    /// </summary>
    public CaseMigrationControllerTests() =>
        Load(Row("Common_Case_1", "Lootbox", "rub"), Row("Big_Case_1", "Lootbox", "rub"), Row("rub", "RUB"));

    Task<bool> IModalPopupController.ShowModal(ModalPopupParams data, EModalViewMode mode, EModalPopupSize size)
    {
        _popups.Add(data);
        return Task.FromResult(true);
    }

    void IModalPopupController.UpdateModal(ModalPopupParams data) { }

    void IModalPopupController.ForceClose() { }

    /// <summary>
    /// The popup controller is passed lazily and resolves to this test object, so its popups land
    /// in _popups.
    /// </summary>
    private CaseMigrationController Controller() => new(Rewards, _storage, new Lazy<IModalPopupController>(() => this));

    [Fact]
    public async Task Each_case_grants_its_count_of_lootboxes_and_an_unknown_case_stays_stored()
    {
        // Three of Case and one of Big_case make four boxes with two grants each, hence the eight
        // lines below, yet they share one popup and one reveal. Mystery maps to no lootbox: it is
        // logged and keeps its count of 2.
        _storage.AddCaseData(new CaseData { caseID = "Case", count = 3 });
        _storage.AddCaseData(new CaseData { caseID = "Big_case", count = 1 });
        _storage.AddCaseData(new CaseData { caseID = "Mystery", count = 2 });
        var saves = 0;
        _storage.OnDataChanged += _ => saves++;

        await Controller().Migrate();

        var popup = Assert.Single(_popups);
        Assert.Equal(("Items/case.migration", "Items/case.migration.ok"), (popup.DescriptionKey, popup.ConfirmationKey));
        Assert.Equal(
            ["Common_Case_1:CaseMigration/Lootbox/Common_Case_1", "rub:CaseMigration/Lootbox/Common_Case_1",
             "Common_Case_1:CaseMigration/Lootbox/Common_Case_1", "rub:CaseMigration/Lootbox/Common_Case_1",
             "Common_Case_1:CaseMigration/Lootbox/Common_Case_1", "rub:CaseMigration/Lootbox/Common_Case_1",
             "Big_Case_1:CaseMigration/Lootbox/Big_Case_1", "rub:CaseMigration/Lootbox/Big_Case_1"],
            Grants);
        Assert.Single(Reveals);
        var left = Assert.Single(_storage.CaseData);
        Assert.Equal(("Mystery", 2), (left.caseID, left.count));
        Assert.True(saves > 0);
        Assert.Single(Logs.Errors, e => e.StartsWith("[CaseMigrationController] Unknown case 'Mystery'", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Without_stored_cases_no_popup_is_shown()
    {
        // With an empty storage the migration must finish without asking the player anything.
        await Controller().Migrate();

        Assert.Empty(_popups);
        Assert.Empty(Grants);
    }
}
