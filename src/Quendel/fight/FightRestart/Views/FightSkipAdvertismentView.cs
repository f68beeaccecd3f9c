/*
 * Builds a two-button panel that asks whether to watch an advertisement. Create fills in the group
 * and button fields that the AdAnswerPanel base class declares, and the wait itself is left to the
 * base class's WaitForAnswer. The panel comes out of Create inactive, so nothing is seen until an
 * answer is asked for.
 */
namespace FightRestart.Views;

/// <summary>A small panel asking whether to watch an advertisement; answers true for watch, false for cancel.</summary>
public sealed class FightSkipAdvertismentView : AdAnswerPanel
{
    public const int SortingOrder = UILayers.Popups;
    public const string MessageKey = "Main/fight.skip_ad.message";
    public const string RewardKey = "Main/fight.skip_ad.reward";
    public const string CancelKey = "Main/fight.skip_ad.cancel";

    /// <summary>
    /// Here the whole object is switched on and off, unlike the restart window, which toggles only
    /// its content.
    /// </summary>
    public bool IsShown => gameObject.activeSelf;

    public static FightSkipAdvertismentView Create()
    {
        var go = new GameObject("FightSkipAdvertisment", typeof(RectTransform));
        var canvas = PopupScaffold.Layer(go, SortingOrder);
        var root = (RectTransform)go.transform;
        var view = go.AddComponent<FightSkipAdvertismentView>();
        view._group = go.AddComponent<CanvasGroup>();
        var panel = MessageViewFactory.Image(root, "Panel", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, -500f), new Vector2(900f, 360f));
        var message = MessageViewFactory.Text(panel.transform, "Message", MessageViewFactory.BodyFontSize, new Vector2(0f, 90f), new Vector2(840f, 120f));
        LocalizedLabel.Attach(message, MessageKey);
        // The buttons are 360 wide and centred at 200 and -200, so they span 20 to 380 and -380 to
        // -20, with a gap of 40 between them.
        view._rewardButton = MessageViewFactory.Button(panel.transform, "Reward", new Vector2(200f, -80f), new Vector2(360f, 130f));
        LocalizedLabel.Attach(view._rewardButton.buttonText!, RewardKey, "<b>{0}</b>");
        view._cancelButton = MessageViewFactory.Button(panel.transform, "Cancel", new Vector2(-200f, -80f), new Vector2(360f, 130f));
        // Grey sets cancel apart from the reward button, which keeps the factory's colour.
        view._cancelButton.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        LocalizedLabel.Attach(view._cancelButton.buttonText!, CancelKey);
        // The lambda hands the popup scaffold the cancel button as this panel's only listed
        // button.
        PopupScaffold.Join(go, SortingOrder, () => [view._cancelButton], canvas);
        go.SetActive(false);
        return view;
    }

    /// <summary>Shows the panel until a button answers; a cancelled token cancels the wait and hides it.</summary>
    public Task<bool> WaitForAdvertising(CancellationToken token) => WaitForAnswer(token);
}
