namespace PlaceHolders.Data;

/// <summary>Where a target sits at the moment of the request: its rects, its centre (screen pixels, y up), its image and buttons.</summary>
public sealed class PlaceHolderData
{
    public ETarget ClickablePlace;
    public Rect Rect;
    public Rect WorldRect;
    public Vector2 Center;
    public RectTransform? RectTransform;
    public Image? Image;
    public bool ForceTooltipAbove;
    public MButton_Click? Button;
    public ObservedButton? ObservedButton;

    public bool HasClickSource => ObservedButton is not null || Button is not null;

    /// <summary>The next click of the anchor's button; only that button ends the wait.</summary>
    public Task WaitForClick(CancellationToken token)
    {
        if (ObservedButton is { } observed) return observed.WaitForClick(token);
        if (Button is not { } button) return Task.FromCanceled(new CancellationToken(true));
        var tcs = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        void OnClicked()
        {
            button.Clicked -= OnClicked;
            tcs.TrySetResult();
        }
        button.Clicked += OnClicked;
        token.Register(() =>
        {
            button.Clicked -= OnClicked;
            tcs.TrySetCanceled(token);
        });
        return tcs.Task;
    }
}
