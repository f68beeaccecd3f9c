using Buttons;
using Messages.Views;

namespace Granny.Views;

/// <summary>Asks in place whether to double a reward by watching an ad.</summary>
public class GrannyDoubleRewardAdvertismentView : MonoBehaviour
{
    public const string OfferFormat = "{0} {1}";

    private static readonly Vector2 PanelSize = new(900f, 420f);
    private static readonly Vector2 ButtonSize = new(380f, 140f);

    public Text? _offerText;
    public MButton_Click? _rewardButton;
    public MButton_Click? _cancelButton;
    public CanvasGroup? group;

    /// <summary>Builds the view, hidden, under <paramref name="parent"/>.</summary>
    public static GrannyDoubleRewardAdvertismentView Create(Transform? parent)
    {
        var view = UIScreenBuilder.Create<UIScreen>("GrannyDoubleReward", new UIScreenLayout { SortingOrder = UILayers.Popups, Background = false }, parent)
            .gameObject.AddComponent<GrannyDoubleRewardAdvertismentView>();
        var content = view.transform.Find(UIScreenBuilder.ContentName) ?? view.transform;
        view.group = content.GetComponent<CanvasGroup>() ?? content.gameObject.AddComponent<CanvasGroup>();
        var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, PanelSize);
        view._offerText = MessageViewFactory.Text(panel.transform, "Offer", MessageViewFactory.TitleFontSize, new Vector2(0f, 100f), new Vector2(820f, 120f));
        view._rewardButton = MessageViewFactory.Button(panel.transform, "Reward", new Vector2(-210f, -100f), ButtonSize);
        view._cancelButton = MessageViewFactory.Button(panel.transform, "Cancel", new Vector2(210f, -100f), ButtonSize);
        view.Hide();
        return view;
    }

    public void Show()
    {
        gameObject.SetActive(true);
        if (group is null) return;
        group.alpha = 1f;
        group.interactable = true;
        group.blocksRaycasts = true;
    }

    public void Hide()
    {
        if (group is not null)
        {
            group.alpha = 0f;
            group.interactable = false;
            group.blocksRaycasts = false;
        }
        gameObject.SetActive(false);
    }

    /// <summary>True for the reward button, false for cancel; a cancelled token hides the view and cancels the wait.</summary>
    public Task<bool> WaitForAdvertising(int reward, EItemType currencyType, CancellationToken token)
    {
        Show();
        if (_offerText is not null) _offerText.text = string.Format(OfferFormat, reward, MFormat.CurrencyName(currencyType, ECurrencyNameFormat.Single));
        var answer = new TaskCompletionSource<bool>();
        CancellationTokenRegistration registration = default;
        Action? onReward = null, onCancel = null;

        void End()
        {
            if (onReward is not null) _rewardButton?.OnClickRemove(onReward);
            if (onCancel is not null) _cancelButton?.OnClickRemove(onCancel);
            registration.Dispose();
            Hide();
        }

        onReward = () => { End(); answer.TrySetResult(true); };
        onCancel = () => { End(); answer.TrySetResult(false); };
        registration = token.Register(() => { End(); answer.TrySetCanceled(token); });
        _rewardButton?.OnClickAdd(onReward);
        _cancelButton?.OnClickAdd(onCancel);
        return answer.Task;
    }
}
