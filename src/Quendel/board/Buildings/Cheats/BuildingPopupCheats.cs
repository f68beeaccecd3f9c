namespace Buildings.Cheats;

/// <summary>Tester command that shows the building popup of a tile as a purchase, capture, reclaim or loss would.</summary>
public static class BuildingPopupCheats
{
    /// <summary>Shows the popup of <paramref name="tileId"/> for <paramref name="source"/> (Buy, Capture, Recapture or Lost); the board is left as it is.</summary>
    public static void Cmd_BuildingPopupShow(string tileId, EBuildingSource source)
    {
        var controller = ProjectContext.HasInstance ? ProjectContext.Instance.Container.TryResolve<IBuildingPopupController>() : null;
        if (controller is null) throw new ConsoleRefusedException("the building popups are not running; the board has not loaded yet");
        controller.ShowPopup(tileId, source).Forget();
    }
}
