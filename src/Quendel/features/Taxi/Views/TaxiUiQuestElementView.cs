/*
 * Draws one quest line of the rides popup. Create builds the widgets, then Render must give the
 * line its quest, since a press reports the id stored there.
 */
namespace Taxi.Views;

/// <summary>One quest the taxi can serve: its short text, its progress and the ride button with the energy cost.</summary>
public sealed class TaxiUiQuestElementView : TaxiLineView<string>
{
    public Image? _questProgressSlider;

    private string _questId = "";

    public string QuestId => _questId;

    protected override string Clicked => _questId;

    public static TaxiUiQuestElementView Create(Transform parent, string rideLabel)
    {
        var view = Line<TaxiUiQuestElementView>(parent, "QuestLine");
        view._titleText = TaxiViewParts.Label(view.transform, "Title", 36f, new Vector2(-140f, 22f), new Vector2(580f, 80f));
        view._questProgressSlider = TaxiViewParts.Bar(view.transform, "Progress", new Vector2(-140f, -44f), new Vector2(560f, 30f));
        view.AddRide(rideLabel);
        return view;
    }

    public void Render(string questId, string title, string rideCost, float progress)
    {
        _questId = questId;
        Draw(title, rideCost);
        // Keeps the fill within the bar's range: a progress of 1.3 draws a full bar and 0.25 a
        // quarter.
        if (_questProgressSlider is not null) _questProgressSlider.fillAmount = Math.Clamp(progress, 0f, 1f);
    }
}
