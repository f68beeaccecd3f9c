namespace Scaffold.Views;

/// <summary>A claim from a pass or calendar window: a refusal is logged with its reason, then the window redraws either way.</summary>
public static class PassClaims
{
    /// <param name="claim">Started inside, so a claim that throws faults the task as an awaited one would.</param>
    /// <param name="refusal">The log line of a refusal, given its reason.</param>
    public static async Task<PassClaimResult> ThenRedraw(Func<Task<PassClaimResult>> claim, Func<PassClaimRefusal, string> refusal, Action redraw)
    {
        var result = await claim();
        if (!result.Claimed) Log.Info(refusal(result.Refusal));
        redraw();
        return result;
    }
}
