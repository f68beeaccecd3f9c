namespace Drawers.Views;

/// <summary>A drawer with one switchable effect object, e.g. a glow.</summary>
public class MDrawerWithEffect : MDrawer
{
    public GameObject? visualEffect;

    public void SetEffectActive(bool active) => visualEffect?.SetActive(active);

    public bool IsEffectActive() => visualEffect is not null && visualEffect.activeSelf;

    public GameObject? GetVisualEffect() => visualEffect;
}
