namespace GeneralFlags.Models;

/// <summary>Three saved yes-or-no answers of the player's history.</summary>
public class GeneralFlagsModel
{
    public string Version = "1.36.0";
    public bool HasLeftReview;
    public bool IsFirstEntrance = true;
    public bool AnsweredCloudSaveDialog;
}
