namespace Analytics.AnalyticsBuilders;

/// <summary>A parameter list that opens with the level, district and lap.</summary>
public class AnalyticsParametersWithCommonData : AnalyticsParametersContainer
{
    public AnalyticsParametersWithCommonData() => Add(AnalyticsParametersDirector.BuildCommonParameters());
}
