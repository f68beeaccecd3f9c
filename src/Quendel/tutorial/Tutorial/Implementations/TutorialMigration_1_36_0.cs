namespace Tutorial.Implementations;

/// <summary>Carries the old built-in tutorial's number and step from the legacy save; -1 means it was finished.</summary>
public sealed class TutorialMigration_1_36_0 : AbstractLegacyPlayerDataMigration<TutorialModel>
{
    public const string LegacyKey = "tutorialData";

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        var block = ParseObject(legacyData[LegacyKey]);
        if (block is null || !block.HasValues)
        {
            data["CurrentTutorial"] = 0;
            data["CurrentStep"] = 0;
            return data;
        }
        data["CurrentTutorial"] = block["currentTutorial"]?.DeepClone() ?? 0;
        data["CurrentStep"] = block["currentStep"]?.DeepClone() ?? 0;
        return data;
    }
}
