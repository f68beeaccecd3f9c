namespace Tutorial.Implementations.Steps;

/// <summary>Waits for a click on the dice button, then for the hero to throw and to finish walking.</summary>
public sealed class TutorialStep_RollDice(ITutorialInputAreaController input) : TutorialStepBase
{
    public override async Task Execute(TutorialStepData context, CancellationTokenSource cts)
    {
        var token = cts.Token;
        await GameTask.Until(input.WaitClickToAllowedPlace(context.Target, context.Highlight, null), token);
        input.DisableDark().Forget();
        await GameTask.WaitUntil(static () => State() == EHeroState.ThrowingDice, token);
        await GameTask.WaitUntil(static () => State() != EHeroState.ThrowingDice, token);
        await GameTask.WaitUntil(static () => State() != EHeroState.Moving, token);
        StepFailed = false;
    }

    private static EHeroState? State() => Game.inst?.hero is { } hero ? hero.state : null;
}
