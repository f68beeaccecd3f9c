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
    public const int SortingOrder = UILayers.Windows;

    private static readonly Vector2 PanelSize = new(940f, 900f);
    private static readonly Vector2 ButtonSize = new(460f, 150f);

    public Text? titleText;
    public Text? _descriptionText;
    public MButton_Click? actionButton;

    public static GrannyWindow Create(Transform? parent) =>
        UIScreenBuilder.Create<GrannyWindow>("GrannyWindow", new UIScreenLayout { SortingOrder = SortingOrder }, parent,
            static (window, content) =>
            {
                var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, PanelSize);
                window.titleText = MessageViewFactory.Text(panel.transform, "Title", MessageViewFactory.TitleFontSize, new Vector2(0f, 350f), new Vector2(860f, 110f));
                window._descriptionText = MessageViewFactory.Text(panel.transform, "Description", MessageViewFactory.BodyFontSize, new Vector2(0f, 130f), new Vector2(860f, 300f));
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

    public void Draw() => actionButton?.SetText(Localize(GrannyRollKey));

    /// <summary>Throws for the tile; the seeds it pays show in the reward popup.</summary>
    private void OnAction()
    {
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
