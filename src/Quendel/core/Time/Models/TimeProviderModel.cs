namespace TimeManagement.Models;

/// <summary>The saved countdowns by key.</summary>
public class TimeProviderModel
{
    public string Version = "1.36.0";
    public Dictionary<string, EventModel> TimeEvents = new();
}
