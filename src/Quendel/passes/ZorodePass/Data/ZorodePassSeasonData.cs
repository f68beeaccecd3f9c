namespace ZorodePass.Data;

/// <summary>A season of the calendar, both ends inclusive, in UTC ("yyyy-MM-dd HH:mm:ss").</summary>
public class ZorodePassSeasonData
{
    public string EventID = "";
    public string StartDate = "";
    public string EndDate = "";
}
