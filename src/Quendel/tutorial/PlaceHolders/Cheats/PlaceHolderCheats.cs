namespace PlaceHolders.Cheats;

/// <summary>Tester command that taps an anchor as the player would, so a running tutorial's mask decides whether it gets through.</summary>
public static class PlaceHolderCheats
{
    /// <summary>Taps the centre of the anchor of a target (with an optional place id); refused when something else lies on top there.</summary>
    public static void Cmd_TapAnchor(string target, string placeId = "")
    {
        if (!Enum.TryParse<ETarget>(target, false, out var place) || !Enum.IsDefined(place)) throw new ConsoleRefusedException(target + " is not a target");
        if (PlaceHolderDataProvider.Quiet?.GetPlaceHolderData(place, placeId) is not { } anchor) throw new ConsoleRefusedException("no anchor shows " + target);
        if (!anchor.HasClickSource) throw new ConsoleRefusedException(target + " has no button");
        var top = TopmostAt(anchor.Center);
        if (!Owns(anchor, top)) throw new ConsoleRefusedException("the tap on " + target + " lands on " + (top is null ? "nothing" : Screens.Cheats.TapTargets.PathOf(top)));
        if (anchor.ObservedButton is { } observed) observed.Click();
        else anchor.Button!.OnPointerClick(new PointerEventData(null));
    }

    /// <summary>The object a touch at the screen point reaches first.</summary>
    public static GameObject? TopmostAt(Vector2 screenPoint)
    {
        var hits = new List<RaycastResult>();
        EventSystem.current?.RaycastAll(screenPoint, hits);
        return hits.Count > 0 ? hits[0].gameObject : null;
    }

    private static bool Owns(PlaceHolderData anchor, GameObject? hit)
    {
        var button = (Component?)anchor.ObservedButton ?? anchor.Button;
        for (var t = hit?.transform; t is not null; t = t.parent)
            if (button is not null && ReferenceEquals(t.gameObject, button.gameObject)) return true;
        return false;
    }
}
