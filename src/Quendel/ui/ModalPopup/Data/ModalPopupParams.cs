namespace ModalPopup.Data;

/// <summary>What a caller asks a modal popup to show; every field is optional.</summary>
public class ModalPopupParams
{
    /// <summary>Localization key of the body; wins over <see cref="DescriptionText"/>.</summary>
    public string? DescriptionKey;

    /// <summary>Localization key of the confirm and OK label; "PopupInfo/modal.ok" when absent.</summary>
    public string? ConfirmationKey;

    /// <summary>Localization key of the cancel label; "PopupInfo/modal.no" when absent.</summary>
    public string? CancelationKey;

    /// <summary>Ready-made body text; may hold rich-text links.</summary>
    public string? DescriptionText;

    /// <summary>Called with the id of a tapped link in the body.</summary>
    public Action<string>? linkAction;

    /// <summary>Localization key of the title; no title when absent.</summary>
    public string? TitleKey;

    /// <summary>Id of a game-event icon shown as the popup image.</summary>
    public string? SpriteKey;

    /// <summary>Progress-bar value 0..1, taken over only by UpdateModal.</summary>
    public float Progress;

    /// <summary>Kind whose currency icon goes with <see cref="Amount"/>.</summary>
    public EItemType ItemType;

    /// <summary>Amount text; when not null the popup shows an amount line, even for an empty text.</summary>
    public string? Amount;

    public ItemCommonVisualData? Reward1ViewData;
    public ItemCommonVisualData? Reward2ViewData;

    /// <summary>Price shown by the level-purchase layout.</summary>
    public int PurchaseCost;

    /// <summary>Carried for the caller, never shown.</summary>
    public int TargetLevel;

    /// <summary>Lock mark of the level-purchase layout.</summary>
    public bool IsPremiumLocked;
}
