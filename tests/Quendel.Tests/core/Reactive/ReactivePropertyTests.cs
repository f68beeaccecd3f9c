/*
 * Fixes when ReactiveProperty calls its handlers and with which old and new values. The
 * constructor subscribes a recorder without the initial call, so _calls starts empty and holds
 * only what each test causes.
 */
using System.Numerics;
using Reactive;

namespace Quendel.Tests.Reactive;

public sealed class ReactivePropertyTests
{
    private readonly ReactiveProperty<Vector2> _shift = new(new Vector2(1f, 2f));
    private readonly List<(Vector2 old, Vector2 now)> _calls = new();

    public ReactivePropertyTests()
    {
        _shift.Subscribe((o, n) => _calls.Add((o, n)), callOnSubscribe: false);
    }

    [Fact]
    public void AnEqualValueRaisesNothingAndATinyDifferenceRaisesOnce()
    {
        _shift.Value = new Vector2(1f, 2f);
        Assert.Empty(_calls);

        // The difference is tiny but representable in a float near 2, so equality must be exact; a
        // comparison with a tolerance would swallow this change.
        _shift.Value = new Vector2(1f, 2.000001f);
        Assert.Equal(new[] { (new Vector2(1f, 2f), new Vector2(1f, 2.000001f)) }, _calls);
    }

    [Fact]
    public void ForceNotifyOfTheSameValueRaisesOnceWithThePair()
    {
        _shift.SetValueForceNotify(new Vector2(1f, 2f));
        Assert.Equal(new[] { (new Vector2(1f, 2f), new Vector2(1f, 2f)) }, _calls);
    }

    [Fact]
    public void ForceNotifyOfANewValueRaisesTwiceWithTheSamePair()
    {
        // The change itself raises one call and the forcing a second. Both carry (1, 2) as the old
        // value, so a handler that adds up differences would count this change twice.
        _shift.SetValueForceNotify(new Vector2(3f, 4f));
        var pair = (new Vector2(1f, 2f), new Vector2(3f, 4f));
        Assert.Equal(new[] { pair, pair }, _calls);
        Assert.Equal(new Vector2(3f, 4f), _shift.Value);
    }

    [Fact]
    public void SubscribeWithTheInitialCallGivesOnlyThatHandlerTheCurrentValueTwice()
    {
        var late = new List<(Vector2, Vector2)>();
        _shift.Subscribe((o, n) => late.Add((o, n)), callOnSubscribe: true);

        Assert.Empty(_calls);
        Assert.Equal(new[] { (new Vector2(1f, 2f), new Vector2(1f, 2f)) }, late);
    }

    [Fact]
    public void HandlersRunInSubscriptionOrderAndUnsubscribeRemovesOneRegistration()
    {
        var order = new List<string>();
        var text = new ReactiveProperty<string?>(null);
        ReactiveProperty<string?>.Callback a = (_, n) => order.Add("a:" + n);
        text.Subscribe(a, false);
        text.OnChanged += (_, n) => order.Add("b:" + n);
        text.OnChanged += a;

        text.Value = "x";
        // Removing a delegate takes its last registration, so a, b remain in that order and "y"
        // gives a:y, b:y. Taking the first one would give b:y, a:y. The repeated "y" is equal and
        // raises nothing.
        text.Unsubscribe(a);
        text.Value = "y";
        text.Value = "y";

        Assert.Equal(new[] { "a:x", "b:x", "a:x", "a:y", "b:y" }, order);
    }
}
