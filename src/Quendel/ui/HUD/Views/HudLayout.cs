namespace HUD.Views;

/// <summary>
/// Where every board HUD slot sits, from the canvas size in reference units. A portrait window keeps the phone's
/// column, laid over the board. A landscape window puts the HUD along its edges: the status rows and the currency bar
/// in the top corners, the player's buttons in a column at each side, the dice at the bottom; the board gets the
/// rectangle between them (<see cref="BoardArea"/>). Element sizes are the portrait ones in both.
/// </summary>
public static class HudLayout
{
    /// <summary>From this canvas width on (a 5:4 window) both top pieces and a board between the columns fit across.</summary>
    public const float MinLandscapeWidth = 2400f;

    /// <summary>From the window's edges.</summary>
    public const float Margin = 20f;

    /// <summary>Between neighbouring pieces and between the HUD and the board.</summary>
    public const float Gap = 30f;

    /// <summary>Between a side column's rows of round buttons, which leaves room for a timer under one.</summary>
    public const float RowPitch = 220f;

    // Landscape side columns: the outer round buttons' centre from the edge, and the inner column of offers beside them.
    private const float OuterX = Margin + 65f;
    private const float InnerX = OuterX + 65f + 45f + 85f;

    public static bool IsLandscape(Vector2 canvas) => canvas.X >= MinLandscapeWidth;

    public static HudPlacement Placement(HudSlot slot, Vector2 canvas) =>
        IsLandscape(canvas) ? Landscape(slot, canvas) : Portrait(slot);

    /// <summary>
    /// The place of the button <paramref name="index"/> places down a row, from its top. The left column has room
    /// for one button above the quest lines in a landscape window.
    /// </summary>
    public static HudPlacement RowPlacement(HudRow row, int index, Vector2 canvas)
    {
        if (!IsLandscape(canvas))
        {
            var x = row == HudRow.LeftColumn ? -450f : 450f;
            return HudPlacement.At(Top, new Vector2(x, PortraitRowY(index)));
        }
        var offset = HudRoundButton.Size.Y / 2f + index * RowPitch;
        return row == HudRow.LeftColumn
            ? HudPlacement.At(TopLeft, new Vector2(OuterX, -(StatusBandBottom + Gap + offset)))
            : HudPlacement.At(TopRight, new Vector2(-OuterX, -(RightColumnTop(canvas) + offset)));
    }

    private static float RightColumnTop(Vector2 canvas) =>
        (TileSlotAtTop(canvas) ? Margin + CurrencyBarView.Height : TileSlotBottom(canvas)) + Gap;

    /// <summary>
    /// The rectangle the board has to itself, in canvas units from the bottom-left corner; null in portrait, where
    /// the HUD lies over the board.
    /// </summary>
    public static Rect? BoardArea(Vector2 canvas)
    {
        if (!IsLandscape(canvas)) return null;
        var left = Margin + QuestDrawerViewBuilder.LineSize.X + Gap;
        var right = canvas.X - InnerX - SpecialOfferHudViewBuilder.Size.X / 2f - Gap;
        var bottom = Margin + GameUIViewBuilder.DiceButtonSize.Y + Gap;
        var top = canvas.Y - MathF.Max(StatusBandBottom, TileSlotBottom(canvas)) - Gap;
        return new Rect(left, bottom, MathF.Max(0f, right - left), MathF.Max(0f, top - bottom));
    }

    /// <summary>The centre of a portrait round button of the side columns, top-anchored; row 0 sits under the status row.</summary>
    private static float OffersHeight => 2f * SpecialOfferHudViewBuilder.Size.Y + SpecialOffersHudRootBuilder.Gap;

    public static float PortraitRowY(int row) =>
        -(GameUIViewBuilder.StatusRowTop + GameUIViewBuilder.StatusRowHeight + 30f + HudRoundButton.Size.Y / 2f) - row * RowPitch;

    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 BottomLeft = new(0f, 0f);
    private static readonly Vector2 BottomRight = new(1f, 0f);

    // The phone's column. Bottom-panel slots are placed from the panel's middle.
    private static HudPlacement Portrait(HudSlot slot) => slot switch
    {
        HudSlot.Status => HudPlacement.At(Top, Top, new Vector2(0f, -GameUIViewBuilder.StatusTop)),
        HudSlot.StatusRow => HudPlacement.At(Top, Top, new Vector2(0f, -GameUIViewBuilder.StatusRowTop)),
        HudSlot.CurrencyBar => new HudPlacement(TopLeft, TopRight, Top, new Vector2(0f, -Margin), new Vector2(-2f * Margin, CurrencyBarView.Height)),
        HudSlot.TilePanel or HudSlot.Banner => HudPlacement.At(Top, Top, new Vector2(0f, -TilePanelBuilder.TopOffset)),

        // Under the tile panel's place, which opens over the board whenever the hero stops.
        HudSlot.Quests => HudPlacement.At(TopLeft, TopLeft, new Vector2(Margin, -(TilePanelBuilder.TopOffset + TilePanelBuilder.PanelSize.Y + 16f))),
        HudSlot.Taxi => HudPlacement.At(Bottom, TaxiHudUiView.HudPosition),
        // Above the gang button: the taxi has the left side above the shop.
        HudSlot.Boss => HudPlacement.At(HudPlacement.Centre, new Vector2(350f, 490f)),
        HudSlot.Shop => HudPlacement.At(HudPlacement.Centre, new Vector2(-400f, 330f)),
        HudSlot.MoveByOne => HudPlacement.At(HudPlacement.Centre, new Vector2(-400f, 160f)),
        HudSlot.Menu => HudPlacement.At(HudPlacement.Centre, new Vector2(-440f, -100f)),

        HudSlot.Offers => HudPlacement.At(Top, Top, new Vector2(SpecialOffersHudRootBuilder.ColumnX, -(GameUIViewBuilder.StatusRowTop + GameUIViewBuilder.StatusRowHeight + 30f))),
        // Under the offers' column: two offers fill it down past the tasks' row.
        HudSlot.OfflineBonus => HudPlacement.At(Top, new Vector2(SpecialOffersHudRootBuilder.ColumnX,
            -(GameUIViewBuilder.StatusRowTop + GameUIViewBuilder.StatusRowHeight + 30f + OffersHeight + Gap + HudRoundButton.Size.Y / 2f))),
        HudSlot.Gang => HudPlacement.At(HudPlacement.Centre, new Vector2(400f, 330f)),
        HudSlot.MoveByTwo => HudPlacement.At(HudPlacement.Centre, new Vector2(400f, 160f)),
        HudSlot.Areas => HudPlacement.At(HudPlacement.Centre, new Vector2(270f, -100f)),
        HudSlot.Home => HudPlacement.At(HudPlacement.Centre, new Vector2(440f, -100f)),

        HudSlot.Roll => HudPlacement.At(HudPlacement.Centre, new Vector2(0f, 160f)),
        HudSlot.Dice => HudPlacement.At(HudPlacement.Centre, new Vector2(0f, 345f)),
        HudSlot.NewDistrict => HudPlacement.At(HudPlacement.Centre, new Vector2(0f, 460f)),
        _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, null),
    };

    // The window's edges. Bottom-panel slots are anchored to the panel's bottom edge, which is the window's.
    private static HudPlacement Landscape(HudSlot slot, Vector2 canvas)
    {
        var leftTop = StatusBandBottom + Gap;
        var questsTop = leftTop + HudRoundButton.Size.Y + Gap;
        var taxiY = questsTop + QuestDrawerViewBuilder.ColumnSize.Y + Gap + TaxiHudUiView.ButtonSize.Y / 2f;
        var bossY = taxiY + TaxiHudUiView.ButtonSize.Y / 2f + Gap + GameUIViewBuilder.BossButtonSize.Y / 2f;
        var rightTop = RightColumnTop(canvas);
        // The corner clusters stack up from the bottom: the round button, the move button, then the shop or gang.
        var cornerY = Margin + HudRoundButton.Size.Y / 2f;
        var moveY = Margin + HudRoundButton.Size.Y + Gap + GameUIViewBuilder.MoveButtonSize.Y / 2f;
        var bigY = moveY + GameUIViewBuilder.MoveButtonSize.Y / 2f + Gap + GameUIViewBuilder.StoreButtonSize.Y / 2f;
        var bigX = Margin + GameUIViewBuilder.StoreButtonSize.X / 2f;
        var rollY = Margin + GameUIViewBuilder.DiceButtonSize.Y / 2f;
        var besideRoll = GameUIViewBuilder.DiceButtonSize.X / 2f + Gap;
        return slot switch
        {
            HudSlot.Status => HudPlacement.At(TopLeft, TopLeft, new Vector2(Margin, -Margin)),
            HudSlot.StatusRow => HudPlacement.At(TopLeft, TopLeft, new Vector2(Margin, -(Margin + GameUIViewBuilder.StatusHeight + StatusRowSpacing))),
            HudSlot.CurrencyBar => HudPlacement.At(TopRight, TopRight, new Vector2(-Margin, -Margin), new Vector2(CurrencyBarView.Width, CurrencyBarView.Height)),
            HudSlot.TilePanel or HudSlot.Banner => TileSlotAtTop(canvas)
                ? HudPlacement.At(Top, Top, new Vector2(0f, -Margin))
                : HudPlacement.At(TopRight, TopRight, new Vector2(-Margin, -(Margin + CurrencyBarView.Height + Margin))),

            HudSlot.Quests => HudPlacement.At(TopLeft, TopLeft, new Vector2(Margin, -questsTop)),
            HudSlot.Taxi => HudPlacement.At(TopLeft, new Vector2(OuterX, -taxiY)),
            HudSlot.Boss => HudPlacement.At(BottomLeft, new Vector2(Margin + GameUIViewBuilder.BossButtonSize.X / 2f, canvas.Y - bossY)),
            HudSlot.Shop => HudPlacement.At(BottomLeft, new Vector2(bigX, bigY)),
            HudSlot.MoveByOne => HudPlacement.At(BottomLeft, new Vector2(bigX, moveY)),
            HudSlot.Menu => HudPlacement.At(BottomLeft, new Vector2(OuterX, cornerY)),

            HudSlot.Offers => HudPlacement.At(TopRight, Top, new Vector2(-InnerX, -rightTop)),
            HudSlot.OfflineBonus => HudPlacement.At(TopRight, new Vector2(-InnerX, -(rightTop + OffersHeight + Gap + HudRoundButton.Size.Y / 2f))),
            HudSlot.Gang => HudPlacement.At(BottomRight, new Vector2(-bigX, bigY)),
            HudSlot.MoveByTwo => HudPlacement.At(BottomRight, new Vector2(-bigX, moveY)),
            HudSlot.Areas => HudPlacement.At(BottomRight, new Vector2(-(OuterX + 170f), cornerY)),
            HudSlot.Home => HudPlacement.At(BottomRight, new Vector2(-OuterX, cornerY)),

            HudSlot.Roll => HudPlacement.At(Bottom, new Vector2(0f, rollY)),
            HudSlot.Dice => HudPlacement.At(Bottom, new Vector2(besideRoll + GameUIViewBuilder.DiceReadoutSize.X / 2f, rollY)),
            HudSlot.NewDistrict => HudPlacement.At(Bottom, new Vector2(-(besideRoll + GameUIViewBuilder.NewDistrictButtonSize.X / 2f), rollY)),
            _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, null),
        };
    }

    private const float StatusRowSpacing = GameUIViewBuilder.StatusRowTop - GameUIViewBuilder.StatusTop - GameUIViewBuilder.StatusHeight;

    // The landscape status strip and the row under it, in the top-left corner.
    private const float StatusBandBottom = Margin + GameUIViewBuilder.StatusHeight + StatusRowSpacing + GameUIViewBuilder.StatusRowHeight;

    // The banner fits between the status strip and the currency bar on a wide window; otherwise it goes under the bar.
    private static bool TileSlotAtTop(Vector2 canvas) =>
        canvas.X - 2f * (Margin + CurrencyBarView.Width) >= NewAchievementViewBuilder.BannerSize.X + 2f * Margin;

    private static float TileSlotBottom(Vector2 canvas) =>
        (TileSlotAtTop(canvas) ? Margin : Margin + CurrencyBarView.Height + Margin) + MathF.Max(NewAchievementViewBuilder.BannerSize.Y, TilePanelBuilder.PanelSize.Y);
}
