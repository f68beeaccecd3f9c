/*
 * Drives a real BuildingPopupController with game events and a capture stream, then reads the
 * shared popup after a few simulated frames. The constructor binds the event bus and the building
 * rows before it creates and initializes the controller. The controller gets the board and the
 * message flag as delegates, so a test can change the flag while a popup request is waiting.
 * Dispose ends the controller before the base fixture, whose popup it uses.
 */
using System.Reactive.Subjects;
using Buildings.Data;
using Buildings.Implementations;
using Quendel.Tests.BuildingPopups;
using Quendel.Tests.Map;
using Zorodes.Engine.Tasks;
using static Buildings.Implementations.BuildingPopupController;

namespace Quendel.Tests.Buildings;

/// <summary>The controller drives the real building popup over a real board.</summary>
public sealed class BuildingPopupControllerTests : BuildingPopupFixture
{
    private readonly BuildingPopupController _controller;
    /// <summary>
    /// Read by the controller through a lambda, so a change in the middle of a test is seen by a
    /// wait that is already running.
    /// </summary>
    private bool _messageShown;

    public BuildingPopupControllerTests()
    {
        // The wait for a free popup resumes frame by frame on the main thread.
        MainThread.Install();
        TestServices.Bind(new MEvent());
        BuildingRows.Provider(BuildingRows.Kiosk("T1", "G_0_a"), BuildingRows.Kiosk("T2", "G_0_a"), BuildingRows.Row("B1"));
        // Two kiosks and one business have rows; X1 and C1 lie on the ring without one.
        var board = BoardFixture.FromRings("X1,T1,B1,T2,C1").Load(0).Board;
        _controller = new BuildingPopupController(Popup, null, () => board, () => _messageShown);
        _controller.Initialize();
    }

    public override void Dispose()
    {
        _controller.Dispose();
        base.Dispose();
    }

    public static TheoryData<PlayEvent, string, string, bool> Sources => new()
    {
        { new PlayEvent_BuyKiosk { tileID = "T1" }, TitleTopKioskKey, TitleDownKeyBought, false },
        { new PlayEvent_BuyBusiness { tileID = "B1" }, TitleTopBusinessKey, TitleDownKeyBought, false },
        { new PlayEvent_ConquereKiosk { tileID = "T2" }, TitleTopKioskKey, TitleDownKeyCaptured, true },
        { new PlayEvent_ReclaimKiosk { kioskID = "T1" }, TitleTopKioskKey, TitleDownKeyRecaptured, true },
    };

    /// <summary>A kiosk taken from a gang, or won back, is celebrated over the popup; a bought one is not.</summary>
    [Theory]
    [MemberData(nameof(Sources))]
    public void EachWayOfGettingABuildingShowsTheSharedPopupWithItsTitles(PlayEvent playEvent, string top, string down, bool celebrated)
    {
        MEvent.Trigger(playEvent);
        Frames(5);

        Assert.True(Popup.IsOpened);
        Assert.True(Container.IsShown);
        Assert.Equal(top, Header._titleText!.text);
        Assert.Equal(down, Header._titleDownText!.text);
        Assert.True(Popup.CloseButton!.gameObject.activeSelf);
        var burst = global::Celebrations.CelebrationView.Current;
        // The pattern is also false for a null burst, so a bought building passes whether no view
        // exists or an idle one does.
        Assert.Equal(celebrated, burst is { IsPlaying: true, Kind: global::Celebrations.CelebrationKind.KioskCaptured });
        if (!celebrated) return;
        Assert.Same(Popup, burst!.Host);

        // The popup hosts the burst, so closing it has to stop the burst too.
        Popup.CloseButton.Click();
        Frames(5);
        Assert.False(burst.IsPlaying);
    }

    [Fact]
    public void ALossInTheSameMomentAsAPurchaseWaitsUntilThePurchasePopupIsClosed()
    {
        var captures = new Subject<string>();
        _controller.ListenToCaptures(captures);

        // Both requests arrive before a frame runs, so the purchase takes the popup and the loss
        // of T2 has to queue behind it.
        MEvent.Trigger(new PlayEvent_BuyKiosk { tileID = "T1" });
        captures.OnNext("T2");
        Frames(5);
        Assert.Equal(TitleTopKioskKey, Header._titleText!.text);

        Popup.CloseButton!.Click();
        Frames(10);

        Assert.True(Popup.IsOpened);
        Assert.Equal(TitleTopLost, Header._titleText.text);
        Assert.Equal(TitleDownKeyLost, Header._titleDownText!.text);
        Popup.CloseButton.Click();
        Frames(10);
        Assert.False(Popup.IsOpened);
    }

    [Fact]
    public void APopupWaitsForTheMessageThatExplainsIt()
    {
        // A lap event gives the kiosk, then opens the screen that says so in the same step.
        MEvent.Trigger(new PlayEvent_BuyKiosk { tileID = "T1" });
        // The flag rises after the event but before the next frame, so checking it only when the
        // event arrives would open the popup too early.
        _messageShown = true;
        Frames(5);
        Assert.False(Popup.IsOpened);

        _messageShown = false;
        Frames(5);

        Assert.True(Popup.IsOpened);
        Assert.Equal(TitleTopKioskKey, Header._titleText!.text);
    }

    [Theory]
    [InlineData("C1")]
    [InlineData("T9")]
    public void ATileThatIsNoKioskOrBusinessOnThisBoardShowsNothing(string tileId)
    {
        // C1 is on the board but is of neither kind, while T9 is not on the board at all.
        var shown = _controller.ShowPopup(tileId, EBuildingSource.Buy);
        Frames(3);

        Assert.True(shown.IsCompletedSuccessfully);
        Assert.False(Popup.IsOpened);
        Assert.Contains(Logs.Warnings, w => w.StartsWith("[BuildingPopupController]") && w.Contains(tileId));
    }

    [Fact]
    public void AfterDisposeEventsShowNothing()
    {
        // The class's own Dispose runs after the test and disposes the controller again, so a
        // second call has to be harmless.
        _controller.Dispose();

        MEvent.Trigger(new PlayEvent_BuyKiosk { tileID = "T1" });
        Frames(3);

        Assert.False(Popup.IsOpened);
    }
}
