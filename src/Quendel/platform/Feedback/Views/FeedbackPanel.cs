using Buttons;
using MiscInformation.Data;
using MiscInformation.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.Tweening;
using Zorodes.Engine.UI;

namespace Feedback.Views;

/// <summary>The "write to us" panel: a short text and a button that opens a mail to the support address.</summary>
public class FeedbackPanel : MonoBehaviour
{
    public const float FadeDuration = 0.3f;

    public RectTransform? movingView;
    public CanvasGroup? group;
    public MButton_Click? writeButton;
    public MButton_Click? closeButton;

    private IMiscInfoDataProvider? _misc;

    public void Setup(IMiscInfoDataProvider? misc)
    {
        _misc = misc;
        writeButton?.OnClickSet(Write);
        closeButton?.OnClickSet(Hide);
    }

    public bool IsShown => gameObject.activeSelf;

    public void Show()
    {
        gameObject.SetActive(true);
        if (movingView is not null)
        {
            Tween.Kill(movingView);
            movingView.anchoredPosition = new System.Numerics.Vector2(movingView.anchoredPosition.X, -120f);
            movingView.TweenAnchorPosY(0f, FadeDuration).SetEase(Ease.OutBack).SetUpdate(true).SetTarget(movingView);
        }
        if (group is not null)
        {
            Tween.Kill(group);
            group.alpha = 0f;
            group.TweenFade(1f, FadeDuration).SetUpdate(true).SetTarget(group);
        }
    }

    public void Hide() => gameObject.SetActive(false);

    /// <summary>The support address as a mail link; the engine's opener refuses anything but web and mail links.</summary>
    public static string? MailLink(string? address)
    {
        if (string.IsNullOrWhiteSpace(address)) return null;
        var text = address.Trim();
        if (text.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase) || text.Contains("://", StringComparison.Ordinal)) return text;
        return "mailto:" + text;
    }

    private void Write()
    {
        var link = MailLink(_misc?.GetValue<string>(EMiscType.FeedbackUrl));
        if (link is null || !Application.OpenURL(link)) Log.Warning("[FeedbackPanel] Could not open the feedback link");
    }
}
