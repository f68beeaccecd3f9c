using GameEvents.Data;
using GameEvents.Implementations;
using Quendel.Tests.SharedUtilities;
using Quendel.Tests.UniversalConditions;

namespace Quendel.Tests.GameEvents;

/// <summary>The shipped Events table and event templates agree: every row can fire and every kind has a row.</summary>
public sealed class GameEventsContentTests : StaticsTestBase
{
    [Fact]
    public void Every_row_parses_has_a_template_and_every_kind_has_a_row()
    {
        var provider = TestServices.Bind(new EventsDataProvider(new ContentRemoteConfigs()));
        provider.DataInitialize();
        var templates = GameEventTemplatesSOLoader.Load().CreateTemplates();
        var kinds = typeof(GameEventSO).Assembly.GetTypes()
            .Where(t => !t.IsAbstract && t.IsSubclassOf(typeof(GameEventSO)) && t.Name.StartsWith("GameEvent_", StringComparison.Ordinal));

        Assert.Empty(Logs.Errors);
        Assert.Equal(provider.AllEvents.Count, provider.AllEvents.Select(e => e.EventID).Distinct().Count());
        foreach (var row in provider.AllEvents)
            Assert.Contains(templates, t => t.name == row.EventSubtype);
        foreach (var kind in kinds)
            Assert.Contains(provider.AllEvents, row => templates.Any(t => t.name == row.EventSubtype && t.GetType() == kind));
        // A new player sees a lap event at lap 5, so a lap row must be open in the first district.
        GameEventInfoData.CurrentDistrictIndex = () => 0;
        Assert.NotEmpty(provider.GetAvailableEvents(EGameEventType.Lap));
    }
}
