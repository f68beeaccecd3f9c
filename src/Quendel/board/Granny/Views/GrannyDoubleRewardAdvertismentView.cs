namespace Granny.Views;

/// <summary>Asks in place whether to double a reward by watching an ad.</summary>
public class GrannyDoubleRewardAdvertismentView : AdAnswerPanel
{
    public const string OfferFormat = "{0} {1}";

    private static readonly Vector2 PanelSize = new(900f, 420f);
    private static readonly Vector2 ButtonSize = new(380f, 140f);

    public Text? _offerText;

    /// <summary>Builds the view, hidden, under <paramref name="parent"/>.</summary>
    public static GrannyDoubleRewardAdvertismentView Create(Transform? parent)
    {
        var view = UIScreenBuilder.Create<UIScreen>("GrannyDoubleReward", new UIScreenLayout { SortingOrder = UILayers.Popups, Background = false }, parent)
            .gameObject.AddComponent<GrannyDoubleRewardAdvertismentView>();
        var content = view.transform.Find(UIScreenBuilder.ContentName) ?? view.transform;
        view._group = content.GetComponent<CanvasGroup>() ?? content.gameObject.AddComponent<CanvasGroup>();
        var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, PanelSize);
        view._offerText = MessageViewFactory.Text(panel.transform, "Offer", MessageViewFactory.TitleFontSize, new Vector2(0f, 100f), new Vector2(820f, 120f));
        view._rewardButton = MessageViewFactory.Button(panel.transform, "Reward", new Vector2(-210f, -100f), ButtonSize);
        view._cancelButton = MessageViewFactory.Button(panel.transform, "Cancel", new Vector2(210f, -100f), ButtonSize);
        view.Hide();
        return view;
    }

    /// <summary>True for the reward button, false for cancel; a cancelled token hides the view and cancels the wait.</summary>
    public Task<bool> WaitForAdvertising(int reward, EItemType currencyType, CancellationToken token)
    {
        if (_offerText is not null) _offerText.text = string.Format(OfferFormat, reward, MFormat.CurrencyName(currencyType, ECurrencyNameFormat.Single));
        return WaitForAnswer(token);
    }
}
