/*
 * Builds a window in code and turns its one button into a dice throw on the granny tile carried in
 * the window's data. Create fills the text and button fields, Init then hooks the button and sets
 * the title, and OnShow writes the description and button label. OnShow and OnHide switch the game
 * UI state as a pair. A press runs OnAction, which closes the window before it calls RollDice on
 * the tile.
 */
namespace Granny.Views;

/// <summary>Offers the granny's free throw, then shows the seeds it paid.</summary>
public class GrannyWindow : UIWindow<GrannyWindowData>
{
    public const string GrannyDescKey = "Main/granny.desc";
    public const string GrannyTitleKey = "Main/granny.name";
    public const string GrannyRollKey = "Main/granny.roll";
    public const int SortingOrder = UILayers.Windows;

    private static readonly WindowLook Look = new(Vector2.Zero, new Vector2(940f, 900f)) { TitlePosition = new Vector2(0f, 350f) };
    private static readonly Vector2 ButtonSize = new(460f, 150f);

    public Text? titleText;
    public Text? _descriptionText;
    public MButton_Click? actionButton;

    public static GrannyWindow Create(Transform? parent) =>
        WindowFrame.Create<GrannyWindow>("GrannyWindow", new UIScreenLayout { SortingOrder = SortingOrder }, parent, Look,
            static (window, frame) =>
            {
                window.titleText = frame.Title;
                window._descriptionText = MessageViewFactory.Text(frame.Panel.transform, "Description", MessageViewFactory.BodyFontSize, new Vector2(0f, 130f), new Vector2(860f, 300f));
                window.actionButton = ButtonStyles.Create(frame.Panel.transform, "Action", ButtonLook.Accent, new Vector2(0f, -320f), ButtonSize);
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
        // The tile is read before Show(false), so the throw below does not depend on what hiding
        // does to data.
        var granny = data?.granny;
        Show(false);
        if (granny is null)
        {
            Log.Warning("[GrannyWindow] No granny tile to throw for; the HUD dice button keeps the throw");
            return;
        }
        granny.RollDice();
    }

    /// <summary>
    /// The + binds tighter than ??, so a missing provider or null text yields the whole marked key,
    /// e.g. "#Main/granny.roll#".
    /// </summary>
    private static string Localize(string key) => LocalizationProvider.Instance?.Get(key) ?? "#" + key + "#";
}
