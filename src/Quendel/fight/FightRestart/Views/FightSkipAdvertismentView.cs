using Buttons;
using Localization.Views;
using Messages.Views;
using Scaffold.Views;

namespace FightRestart.Views;

/// <summary>A small panel asking whether to watch an advertisement; answers true for watch, false for cancel.</summary>
public sealed class FightSkipAdvertismentView : MonoBehaviour
{
    public const int SortingOrder = UILayers.Popups;
    public const string MessageKey = "Main/fight.skip_ad.message";
    public const string RewardKey = "Main/fight.skip_ad.reward";
    public const string CancelKey = "Main/fight.skip_ad.cancel";

    public MButton_Click? _rewardButton, _cancelButton;
    public CanvasGroup? _rootCanvasGroup;

    public bool IsShown => gameObject.activeSelf;

    public static FightSkipAdvertismentView Create()
    {
        var go = new GameObject("FightSkipAdvertisment", typeof(RectTransform));
        var canvas = PopupScaffold.Layer(go, SortingOrder);
        var root = (RectTransform)go.transform;
        var view = go.AddComponent<FightSkipAdvertismentView>();
        view._rootCanvasGroup = go.AddComponent<CanvasGroup>();
        var panel = MessageViewFactory.Image(root, "Panel", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, -500f), new Vector2(900f, 360f));
        var message = MessageViewFactory.Text(panel.transform, "Message", MessageViewFactory.BodyFontSize, new Vector2(0f, 90f), new Vector2(840f, 120f));
        LocalizedLabel.Attach(message, MessageKey);
        view._rewardButton = MessageViewFactory.Button(panel.transform, "Reward", new Vector2(200f, -80f), new Vector2(360f, 130f));
        LocalizedLabel.Attach(view._rewardButton.buttonText!, RewardKey, "<b>{0}</b>");
        view._cancelButton = MessageViewFactory.Button(panel.transform, "Cancel", new Vector2(-200f, -80f), new Vector2(360f, 130f));
        view._cancelButton.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        LocalizedLabel.Attach(view._cancelButton.buttonText!, CancelKey);
        PopupScaffold.Join(go, SortingOrder, () => [view._cancelButton], canvas);
        go.SetActive(false);
        return view;
    }

    /// <summary>Shows the panel until a button answers; a cancelled token cancels the wait and hides it.</summary>
    public Task<bool> WaitForAdvertising(CancellationToken token)
    {
        Show();
        var answer = new TaskCompletionSource<bool>();
        CancellationTokenRegistration registration = default;
        void Finish(Action complete)
        {
            _rewardButton?.OnClickSet(null);
            _cancelButton?.OnClickSet(null);
            Hide();
            registration.Dispose();
            complete();
        }
        _rewardButton?.OnClickSet(() => Finish(() => answer.TrySetResult(true)));
        _cancelButton?.OnClickSet(() => Finish(() => answer.TrySetResult(false)));
        registration = token.Register(() => Finish(() => answer.TrySetCanceled(token)));
        return answer.Task;
    }

    public void Show()
    {
        gameObject.SetActive(true);
        if (_rootCanvasGroup is null) return;
        _rootCanvasGroup.alpha = 1f;
        _rootCanvasGroup.interactable = true;
        _rootCanvasGroup.blocksRaycasts = true;
    }

    public void Hide()
    {
        if (_rootCanvasGroup is not null)
        {
            _rootCanvasGroup.alpha = 0f;
            _rootCanvasGroup.interactable = false;
            _rootCanvasGroup.blocksRaycasts = false;
        }
        gameObject.SetActive(false);
    }
}
