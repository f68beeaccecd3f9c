using System.Numerics;
using Buttons;
using Tooltips.Enums;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace PlaceHolders.Data;

/// <summary>Where a target sits: its rects, the point a tooltip hangs from (screen pixels, y up) and its element.</summary>
public sealed class PlaceHolderData
{
    public ETarget ClickablePlace;
    public Rect Rect;
    public Rect WorldRect;
    public Vector2 Center;
    public RectTransform? RectTransform;
    public Image? Image;
    public bool ForceTooltipAbove;
    public MButton_Click? Button;
    public MButton_Click? ObservedButton;
}
