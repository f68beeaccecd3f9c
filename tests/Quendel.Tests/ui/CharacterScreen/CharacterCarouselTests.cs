using CharacterScreen.Implementations;

namespace Quendel.Tests.CharacterScreen;

public sealed class CharacterCarouselTests
{
    [Theory]
    [InlineData(-4, 2)]
    [InlineData(-3, 0)]
    [InlineData(-2, 1)]
    [InlineData(-1, 2)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void The_selected_index_of_an_unbounded_position_over_three_characters(int position, int expected) =>
        Assert.Equal(expected, CharacterCarousel.NormalizedPosition(position, 3));

    [Theory]
    // Spring at rest on position 0: the three stand at 0, +d and, wrapped from +2d, at -d.
    [InlineData(0f, 0, 0f)]
    [InlineData(0f, 1, 200f)]
    [InlineData(0f, 2, -200f)]
    // Three steps forward (spring at -3): the same places again, the ring has no ends.
    [InlineData(-3f, 0, 0f)]
    [InlineData(-3f, 1, 200f)]
    [InlineData(-3f, 2, -200f)]
    // Half-way between: the item leaving the right edge (x = 350 > 300) re-enters on the left.
    [InlineData(-0.5f, 0, -100f)]
    [InlineData(0.75f, 1, -250f)]
    [InlineData(0.5f, 2, -100f)]
    [InlineData(-2.75f, 0, 50f)]
    public void Items_wrap_into_the_band_of_three_slots(float spring, int index, float expected) =>
        Assert.Equal(expected, CharacterCarousel.ItemX(spring, index, 200f, 3), 3);

    [Fact]
    public void Every_wrapped_position_stays_inside_the_band()
    {
        for (var s = -20f; s <= 20f; s += 0.37f)
        for (var i = 0; i < 3; i++)
        {
            var x = CharacterCarousel.ItemX(s, i, 200f, 3);
            Assert.InRange(x, -300.001f, 300.001f);
        }
    }

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 0.5f)]
    [InlineData(1.5f, 0f)]
    [InlineData(2f, 0.5f)]
    public void The_bob_runs_a_sine_with_a_period_of_twice_its_duration(float time, float expected) =>
        Assert.Equal(expected, CharacterCarousel.Bob(time, 1f), 4);

    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(0.25f, 0.5f)]
    public void Distance_from_the_centre(float t, float expected) =>
        Assert.Equal(expected, CharacterCarousel.CenterDistance(t), 4);
}
