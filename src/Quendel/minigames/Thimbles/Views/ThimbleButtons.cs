namespace Thimbles_MiniGame.Views;

/// <summary>Awaiting the next click of an engine button.</summary>
public static class ThimbleButtons
{
    /// <summary>Completes on the button's next click; the token ends the wait with a cancellation.</summary>
    public static Task NextClick(Button button, CancellationToken token = default)
    {
        var tcs = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Action? listener = null;
        CancellationTokenRegistration registration = default;
        listener = () =>
        {
            button.onClick.RemoveListener(listener!);
            registration.Dispose();
            tcs.TrySetResult();
        };
        button.onClick.AddListener(listener);
        if (token.CanBeCanceled)
            registration = token.Register(() =>
            {
                button.onClick.RemoveListener(listener);
                tcs.TrySetCanceled(token);
            });
        return tcs.Task;
    }
}
