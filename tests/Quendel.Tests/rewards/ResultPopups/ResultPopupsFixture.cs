/*
 * Builds a router with a popup installed on it, so that a test adds just the subviews it needs and
 * then shows and hides visuals through the popup. Each added subview gets a header object of its
 * own under its rect, and an active header is what tells a test that the subview is on screen.
 */
using ResultPopups.Data;
using ResultPopups.Views;
using Quendel.Tests.Screens;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.ResultPopups;

/// <summary>The real router with recording subviews and a plain animated popup over it.</summary>
public abstract class ResultPopupsFixture : ScreenFixture
{
    protected static readonly ResultViewData Header = new("Up", "Down", null);

    protected ResultPopupsFixture()
    {
        Router = LootViewRouterBuilder.Create();
        Popup = UIScreenBuilder.Create<PlainRewardPopup>("Popup", new UIScreenLayout { Animated = true, Background = false });
        Popup.Install(Router);
    }

    protected LootViewRouter Router { get; }
    protected PlainRewardPopup Popup { get; }

    protected RecordingSubview AddSubview(Type shows, string name = "Subview")
    {
        var rect = UIFactory.Stretch(name, Router.transform);
        var subview = rect.gameObject.AddComponent<RecordingSubview>();
        subview.Shows = shows;
        var header = UIFactory.Stretch("Header", rect);
        subview._resultView = header.gameObject.AddComponent<ResultView>();
        // Starts inactive, so HeaderShown stays false until a show turns the header on.
        header.gameObject.SetActive(false);
        Router.Add(subview);
        return subview;
    }

    protected static bool HeaderShown(RecordingSubview subview) => subview._resultView!.gameObject.activeInHierarchy;

    protected static void Done(Task task) => Assert.True(task.IsCompletedSuccessfully, "the task is still pending or failed");
}
