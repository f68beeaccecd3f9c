namespace Haptics.Interfaces;

/// <summary>Three strengths of vibration pulse.</summary>
public interface IHapticsController
{
    void LightFeedback();
    void MediumFeedback();
    void HeavyFeedback();
}
