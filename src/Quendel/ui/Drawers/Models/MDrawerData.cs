/*
 * Carries the values that Old_MDrawer's Show and Refresh read; Refresh leaves show, buttonAction
 * and buttonType unused.
 */
namespace Drawers.Models;

/// <summary>The input of the older named-widget drawer.</summary>
public class MDrawerData
{
    public string? textPrimary;
    public string? textSecondary;
    public Sprite? sprite;
    public Action? buttonAction;
    public string? buttonText;
    public MButtonType buttonType = MButtonType.Click;
    public bool interactable = true;
    public bool show = true;
}
