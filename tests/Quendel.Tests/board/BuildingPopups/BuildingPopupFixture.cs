/*
 * Gives the building popup tests a fresh router, popup and subview for each test, along with small
 * factories for their input. The router is built first because the popup builder takes it. Derived
 * tests drive the popup through these properties and check its container, header and blackout.
 */
using BuildingPopups.Views;
using BuildingVisuals.Data;
using ResultPopups.Data;
using ResultPopups.Views;
using Quendel.Tests.Screens;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.BuildingPopups;

/// <summary>The real router and building popup on a 540 × 960 window; frames drive the open and close clips.</summary>
public abstract class BuildingPopupFixture : ScreenFixture
{
    protected BuildingPopupFixture()
    {
        Router = LootViewRouterBuilder.Create();
        Popup = BuildingRewardPopupBuilder.Create(Router);
        Subview = Router.GetComponentInChildren<BuildingLootSubview>(true) ?? throw new Xunit.Sdk.XunitException("no building subview");
    }

    protected LootViewRouter Router { get; }
    protected BuildingRewardPopup Popup { get; }
    protected BuildingLootSubview Subview { get; }

    /// <summary>
    /// Looked up on each use; a missing part fails the test with a message instead of a null
    /// reference.
    /// </summary>
    protected UIContainer Container => Popup.container ?? throw new Xunit.Sdk.XunitException("no container");
    protected ResultView Header => Subview._resultView ?? throw new Xunit.Sdk.XunitException("no header");

    /// <summary>
    /// Fails at the missing sprite itself, so a test cannot pass by comparing null with null.
    /// </summary>
    protected static Sprite Art(string id) => AssetCatalog.Instance.Sprites.Get(id) ?? throw new Xunit.Sdk.XunitException("no sprite " + id);

    /// <summary>Everything here completes within the call; a pending task would mean a hidden wait.</summary>
    protected static void Done(Task task) => Assert.True(task.IsCompletedSuccessfully, "the task is still pending or failed");

    protected static BuildingVisual Kiosk(string spriteId = SpriteIds.Circle) => new(Art(spriteId), "Localization is not implemented");

    protected static ResultViewData Titles(string? up = "Kiosk bought", string? down = "Now it is yours") => new(up, down, null);

    /// <summary>
    /// The flag alone is not enough: a blackout on an inactive router would not be visible.
    /// </summary>
    protected bool Blackout => Router.IsBlackoutOn && Router.gameObject.activeInHierarchy;
}
