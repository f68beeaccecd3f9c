/*
 * Exercises the static ObjectRegistry: who holds an id, where the data stored under an id comes
 * from and goes, and how ids are looked up. Each test registers FakeControl instances, which
 * record the data handed to them, and then reads the registry back through its public calls.
 * Objects and data are tracked separately per id, so several tests set data before registering or
 * read it after unregistering. Problems that do not throw are checked through the warnings
 * collected in Logs, which comes from the base fixture.
 */
using Quendel.Tests.Scheduling;

namespace Quendel.Tests.ObjectRegistryTests;

public sealed class ObjectRegistryTests : FrameTestBase
{
    [Fact]
    public void Overwrite_hands_the_id_to_the_second_object_and_the_first_can_no_longer_remove_it()
    {
        var first = new FakeControl();
        var second = new FakeControl();
        var registrations = new List<IRegistryObject>();
        // Subscribed before either Register, so the list shows that an overwriting registration
        // raises the event just as a first one does.
        ObjectRegistry.OnRegistered += (_, obj) => registrations.Add(obj);

        ObjectRegistry.Register("kiosk_button_buy", first);
        ObjectRegistry.Register("kiosk_button_buy", second);
        Assert.Same(second, ObjectRegistry.GetObject("kiosk_button_buy"));

        // The id now belongs to second, so a late clean-up by first must leave it in place. Only
        // the call that passes the current holder frees the id.
        ObjectRegistry.UnregisterSafe(first, "kiosk_button_buy");
        Assert.Same(second, ObjectRegistry.GetObject("kiosk_button_buy"));

        ObjectRegistry.UnregisterSafe(second, "kiosk_button_buy");
        Assert.False(ObjectRegistry.TryGetObject("kiosk_button_buy", out _));
        Assert.Equal([first, second], registrations);
        Assert.Empty(Logs.Warnings);
    }

    [Fact]
    public void Registering_without_overwrite_over_a_taken_id_has_no_effect()
    {
        var first = new FakeControl();
        var late = new FakeControl();
        ObjectRegistry.Register("id", first);
        // The stored payload is what a successful registration would pass on. Since late gets no
        // SetData call, the refusal must come before any data is handed over.
        ObjectRegistry.SetObjectData("id", "payload");
        var calls = 0;
        ObjectRegistry.OnRegistered += (_, _) => calls++;

        ObjectRegistry.Register("id", late, overwrite: false);

        Assert.Same(first, ObjectRegistry.GetObject("id"));
        Assert.Equal(0, calls);
        Assert.Equal(0, late.SetDataCalls);
    }

    [Fact]
    public void Data_set_before_registration_goes_to_the_first_object_and_outlives_it()
    {
        ObjectRegistry.SetObjectData("fight_zorode_7", 42);
        // The object brings data of its own, but the 42 already stored under the id wins.
        var first = new FakeControl(ownData: "ignored");
        ObjectRegistry.Register("fight_zorode_7", first);
        Assert.Equal(42, first.Received);

        // Removing the object leaves its data behind, so the next object under the same id
        // receives 42 as well.
        ObjectRegistry.UnregisterSafe(first, "fight_zorode_7");
        var next = new FakeControl();
        ObjectRegistry.Register("fight_zorode_7", next);
        Assert.Equal(42, next.Received);
    }

    [Fact]
    public void A_new_id_keeps_the_objects_own_data_and_data_set_later_reaches_the_object()
    {
        var control = new FakeControl(ownData: "mine");
        ObjectRegistry.Register("id", control);
        Assert.Equal("mine", ObjectRegistry.GetObjectData("id"));

        ObjectRegistry.SetObjectData("id", "theirs");
        Assert.Equal("theirs", control.Received);
    }

    [Fact]
    public void An_empty_data_entry_blocks_a_set_without_overwrite_yet_reads_as_absent()
    {
        // This control has null own data, so registering it leaves an entry whose value is null.
        // That entry counts as set for the write below, which warns and drops "x", but
        // TryGetObjectData treats the null as no data.
        ObjectRegistry.Register("kiosk_button_back", new FakeControl());

        ObjectRegistry.SetObjectData("kiosk_button_back", "x", overwrite: false);

        Assert.Contains("ObjectRegistry: Data for object with id: kiosk_button_back is already set!", Logs.Warnings);
        Assert.False(ObjectRegistry.TryGetObjectData("kiosk_button_back", out var data));
        Assert.Null(data);
    }

    [Fact]
    public void Unregistering_an_unknown_id_warns_and_keeps_its_data()
    {
        ObjectRegistry.SetObjectData("gone", "kept");

        // Even with clearData the call stops at the unknown id, so data waiting for an object that
        // has not registered yet is not lost.
        ObjectRegistry.Unregister("gone", clearData: true);

        Assert.Contains("ObjectRegistry: Object with Id: gone is not registered!", Logs.Warnings);
        Assert.True(ObjectRegistry.TryGetObjectData("gone", out var data));
        Assert.Equal("kept", data);
    }

    [Fact]
    public void Unregister_with_clear_data_drops_the_data_too()
    {
        ObjectRegistry.Register("id", new FakeControl());
        ObjectRegistry.SetObjectData("id", 1);

        ObjectRegistry.Unregister("id", clearData: true);

        Assert.Null(ObjectRegistry.GetObjectData("id"));
        Assert.Empty(Logs.Warnings);
    }

    /// <summary>
    /// Only the star is special. The filter "a.b" must not find "a_b", so the dot is no wildcard,
    /// and "kiosk_button" finds nothing because a filter has to cover the whole id.
    /// </summary>
    [Theory]
    [InlineData("*", new[] { "a.b", "a_b", "kiosk_button_back", "kiosk_button_buy", "(x)", "warehouse_button_back" })]
    [InlineData("kiosk_button_*", new[] { "kiosk_button_back", "kiosk_button_buy" })]
    [InlineData("*_back", new[] { "kiosk_button_back", "warehouse_button_back" })]
    [InlineData("a.b", new[] { "a.b" })]
    [InlineData("(x)", new[] { "(x)" })]
    [InlineData("kiosk_button", new string[0])]
    public void Wildcard_lookups_match_whole_ids_and_take_other_characters_literally(string filter, string[] expected)
    {
        foreach (var id in new[] { "a.b", "a_b", "kiosk_button_back", "kiosk_button_buy", "(x)", "warehouse_button_back" })
            ObjectRegistry.Register(id, new FakeControl());

        var found = ObjectRegistry.GetObjects(filter);

        // Both sides are sorted the same way because the order of the returned map is not part of
        // the check.
        Assert.Equal(expected.Order(StringComparer.Ordinal), found.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Returned_maps_are_copies()
    {
        ObjectRegistry.Register("one", new FakeControl());
        var copy = ObjectRegistry.GetRegistry();

        // One id is added and one removed after the map was taken; a live view would show "two"
        // here instead of "one".
        ObjectRegistry.Register("two", new FakeControl());
        ObjectRegistry.Unregister("one");

        Assert.Equal(["one"], copy.Keys);
    }

    [Fact]
    public void Typed_lookup_of_an_object_of_another_type_is_a_type_error()
    {
        ObjectRegistry.Register("id", new OtherControl());

        // A wrong type under a taken id throws, while a missing id is an ordinary false with a
        // null result, so callers can tell the two apart.
        Assert.Throws<InvalidCastException>(() => ObjectRegistry.GetObject<FakeControl>("id"));
        Assert.False(ObjectRegistry.TryGetObject<FakeControl>("missing", out var none));
        Assert.Null(none);
    }

    [Fact]
    public void Ids_are_case_sensitive()
    {
        ObjectRegistry.Register("Kiosk", new FakeControl());

        Assert.Null(ObjectRegistry.GetObject("kiosk"));
    }
}
