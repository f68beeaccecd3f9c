/*
 * Pins the numbers produced by AnimationSpring as Tick moves it towards a target: the step
 * response, settling, the step limit, a zero time step and copying. Expected values come to a few
 * decimals, so a change in the integration order or the sub-stepping shows up here.
 */
using Effects.Implementations;

namespace Quendel.Tests.Effects;

public sealed class AnimationSpringTests
{
    /// <summary>
    /// Starts at rest at 0 and holds the target at 1, so the first tick sees the whole jump.
    /// </summary>
    private static AnimationSpring StepTowardsOne(float dt, int ticks)
    {
        var spring = new AnimationSpring();
        spring.ResetState(0f);
        for (var i = 0; i < ticks; i++) spring.Tick(dt, 1f);
        return spring;
    }

    // Reference values from the same single-precision recurrence; the 0.5 s rows need four sub-steps to match.
    [Theory]
    [InlineData(1f / 60f, 1, 0f, 6.941159f)]
    [InlineData(1f / 60f, 2, 0.115686f, 6.796138f)]
    [InlineData(1f / 60f, 30, 1.239417f, -0.985848f)]
    [InlineData(0.5f, 1, 1.415339f, -0.279587f)]
    [InlineData(0.5f, 2, 0.970933f, 0.091814f)]
    public void DefaultSpringFollowsAStepTarget(float dt, int ticks, float position, float velocity)
    {
        // After one 1/60 s tick the position is still 0 while the velocity is 6.941159; the next
        // tick gives 6.941159 / 60 = 0.115686. Position thus advances by the old velocity before
        // the velocity is updated.
        var spring = StepTowardsOne(dt, ticks);

        Assert.Equal(position, spring.position, 3);
        Assert.Equal(velocity, spring.velocity, 3);
    }

    [Theory]
    [InlineData(1f / 60f, 600)]
    [InlineData(0.5f, 40)]
    public void DefaultSpringSettlesOnTheTarget(float dt, int ticks)
    {
        var spring = StepTowardsOne(dt, ticks);

        Assert.Equal(1f, spring.position, 4);
        Assert.Equal(0f, spring.velocity, 3);
    }

    [Fact]
    public void DefaultsGiveAStepLimitOfAbout0157Seconds()
    {
        var spring = StepTowardsOne(1f / 60f, 1);
        // The limit is worked out again from k1 and k2. At about 0.157 s, a 0.5 s tick needs 0.5 /
        // 0.157 = 3.2, rounded up to 4 sub-steps, while 1/60 s fits in one.
        var limit = 0.8f * (MathF.Sqrt(spring.k1 * spring.k1 + 4f * spring.k2) - spring.k1);

        Assert.Equal(0.157f, limit, 3);
        Assert.Equal(1, (int)MathF.Ceiling(1f / 60f / limit));
        Assert.Equal(4, (int)MathF.Ceiling(0.5f / limit));
    }

    [Fact]
    public void AZeroTimestepOnlyRecordsTheTarget()
    {
        var spring = StepTowardsOne(1f / 60f, 3);
        var (position, velocity) = (spring.position, spring.velocity);

        spring.Tick(0f, 7f);

        Assert.Equal(position, spring.position);
        Assert.Equal(velocity, spring.velocity);
        // The new target replaces the earlier 1 even though no time has passed and nothing has
        // moved.
        Assert.Equal(7f, spring.pos_previous);
    }

    [Fact]
    public void CopyKeepsTheTuningButNotTheState()
    {
        var spring = new AnimationSpring { frequency = 3f, damping = 0.2f, response = -1f };
        spring.ResetState(5f);
        // Moves the state away from zero, so the zeros expected in the copy prove that it was not
        // carried over.
        spring.Tick(0.1f, 9f);

        var copy = spring.Copy();

        Assert.Equal((3f, 0.2f, -1f), (copy.frequency, copy.damping, copy.response));
        Assert.Equal((0f, 0f, 0f), (copy.position, copy.velocity, copy.pos_previous));
    }
}
