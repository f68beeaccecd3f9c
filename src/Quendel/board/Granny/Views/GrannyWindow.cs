using System.Numerics;
using Buttons;
using Localization.Implementations;
using Messages.Views;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;

namespace Granny.Views;

/// <summary>Offers the granny's free throw, then shows the seeds it paid.</summary>
public class GrannyWindow : UIWindow<GrannyWindowData>
{
    public const string GrannyDescKey = "Main/granny.desc";
    public const string GrannyTitleKey = "Main/granny.name";
    public const string GrannyRollKey = "Main/granny.roll";
    public const string GrannyRewardKey = "Main/granny.reward";
    public const string GrannyTakeKey = "Main/granny.take";
    public const int SortingOrder = 30;

    private static readonly Vector2 PanelSize = new(940f, 900f);
    private static readonly Vector2 ButtonSize = new(460f, 150f);

    public Text? titleText;
    public Text? _descriptionText;
    public Text? rewardText;
    public MButton_Click? actionButton;

    /// <summary>Seeds shown after the throw; -1 while the throw is still to come.</summary>
    public int shownReward = -1;

    public static GrannyWindow Create(Transform? parent) =>
        UIScreenBuilder.Create<GrannyWindow>("GrannyWindow", new UIScreenLayout { SortingOrder = SortingOrder }, parent,
            static (window, content) =>
            {
                var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, PanelSize);
                window.titleText = MessageViewFactory.Text(panel.transform, "Title", MessageViewFactory.TitleFontSize, new Vector2(0f, 350f), new Vector2(860f, 110f));
                window._descriptionText = MessageViewFactory.Text(panel.transform, "Description", MessageViewFactory.BodyFontSize, new Vector2(0f, 130f), new Vector2(860f, 300f));
                window.rewardText = MessageViewFactory.Text(panel.transform, "Reward", MessageViewFactory.TitleFontSize, new Vector2(0f, -100f), new Vector2(860f, 130f));
                window.actionButton = MessageViewFactory.Button(panel.transform, "Action", new Vector2(0f, -320f), ButtonSize);
                window.actionButton.buttonFaceImage?.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
                if (window.actionButton.buttonText is { } label) label.color = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
            });

    public override void Init()
    {
        base.Init();
        actionButton?.OnClickSet(OnAction);
        if (titleText is not null) titleText.text = Localize(GrannyTitleKey);
    }

    public override void OnShow()
    {
        if (_descriptionText is not null) _descriptionText.text = Localize(GrannyDescKey);
        GameUI.inst?.SetGameUIState(EGameUIState.Tile);
        base.OnShow();
        Draw();
    }

    public override void OnHide()
    {
        GameUI.inst?.SetGameUIState(EGameUIState.Rovuvora);
        base.OnHide();
    }

    /// <summary>Back to the offer of a throw, for a new visit.</summary>
    public void ClearReward()
    {
        shownReward = -1;
        Draw();
    }

    /// <summary>Shows the seeds the throw paid, reopening the window the throw closed.</summary>
    public void ShowReward(int seeds)
    {
        shownReward = seeds;
        if (!rootIsActive) Show(true);
        Draw();
    }

    public void Draw()
    {
        var paid = shownReward >= 0;
        if (rewardText is not null)
            rewardText.text = paid
                ? Localize(GrannyRewardKey) + " " + MFormat.CurrencyContainer(CurrencyContainer.Seeds(shownReward), dark: true, tint: false, shortThousands: false)
                : "";
        actionButton?.SetText(Localize(paid ? GrannyTakeKey : GrannyRollKey));
    }

    /// <summary>Before the throw the button throws for the tile; after it, it closes the window.</summary>
    private void OnAction()
    {
        if (shownReward >= 0)
        {
            Show(false);
            return;
        }
        var granny = data?.granny;
        Show(false);
        if (granny is null)
        {
            Log.Warning("[GrannyWindow] No granny tile to throw for; the HUD dice button keeps the throw");
            return;
        }
        granny.RollDice();
    }

    private static string Localize(string key) => LocalizationProvider.Instance?.Get(key) ?? "#" + key + "#";
}
