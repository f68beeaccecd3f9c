namespace Analytics.Data;

/// <summary>The analytics record of one daily or weekly task being drawn, completed or claimed.</summary>
public sealed record DailyDetails(EMechanicDetail MechanicDetail, string ObjectName, string Status, string Action = "quest");
