namespace ZorodePass.Views;

/// <summary>One numbered marker of the level track.</summary>
public sealed class ZorodePassLevelProgressView : MonoBehaviour
{
    public Text? _progressText;

    public void SetProgress(int requiredProgress)
    {
        if (_progressText is not null) _progressText.text = requiredProgress.ToString();
    }
}
