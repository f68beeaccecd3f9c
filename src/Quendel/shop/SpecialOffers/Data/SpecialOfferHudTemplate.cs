namespace SpecialOffers.Data;

/// <summary>An authored HUD icon of one offer type: its picture, its caption and whether it shows a countdown.</summary>
[Serializable]
public sealed class SpecialOfferHudTemplate
{
    public ESpecialOfferType Type;
    public Sprite? Icon;
    public string LabelKey = "";
    public bool WithTimer;

    /// <summary>A new icon made from this template under <paramref name="parent"/>.</summary>
    public SpecialOfferHudView Instantiate(Transform parent) => SpecialOfferHudViewBuilder.Create(this, parent);
}
