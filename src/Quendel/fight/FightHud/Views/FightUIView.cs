using System.Numerics;
using Buttons;
using Messages.Views;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;

namespace FightHud.Views;

/// <summary>The fight HUD's widgets: both sides' health, the gang picker, start and flee, and the tester's win and lose.</summary>
public sealed class FightUIView : MonoBehaviour
{
    public const int SortingOrder = 40;
    private static readonly Vector2 ButtonSize = new(300f, 120f);
    private static readonly Vector2 CardSize = new(180f, 120f);

    public MButton_Click? startButton, fleeButton, winButton, loseButton;
    public Text? heroPowerText, enemyPowerText, heroHealthText, enemyHealthText;
    public Image? heroHealthBar, enemyHealthBar;
    public RectTransform? gangMemberDrawerContainterT;
    public readonly List<MButton_Click> gangMemberDrawerList = new();
    public readonly List<FightSpeed.Views.FIghtSpeedButtonView> SpeedButtons = new();
    public Superpunch.Views.SuperpunchButtonView? superpunchButton;
    public Superpunch.Views.SuperpunchView? superpunchView;

    public static FightUIView Create()
    {
        var go = new GameObject("FightUI", typeof(RectTransform));
        go.AddComponent<Canvas>().sortingOrder = SortingOrder;
        DontDestroyOnLoad(go);
        var view = go.AddComponent<FightUIView>();
        var root = (RectTransform)go.transform;
        view.heroHealthBar = Bar(root, "HeroHealth", new Vector2(-270f, 680f), PaletteNames.Green);
        view.enemyHealthBar = Bar(root, "EnemyHealth", new Vector2(270f, 680f), PaletteNames.Red);
        view.heroHealthText = MessageViewFactory.Text(root, "HeroHealthText", MessageViewFactory.BodyFontSize, new Vector2(-270f, 620f), new Vector2(480f, 60f));
        view.enemyHealthText = MessageViewFactory.Text(root, "EnemyHealthText", MessageViewFactory.BodyFontSize, new Vector2(270f, 620f), new Vector2(480f, 60f));
        view.heroPowerText = MessageViewFactory.Text(root, "HeroPower", MessageViewFactory.BodyFontSize, new Vector2(-270f, 560f), new Vector2(480f, 60f));
        view.enemyPowerText = MessageViewFactory.Text(root, "EnemyPower", MessageViewFactory.BodyFontSize, new Vector2(270f, 560f), new Vector2(480f, 60f));
        view.gangMemberDrawerContainterT = UIFactory.Child("GangMembers", root);
        view.gangMemberDrawerContainterT.anchoredPosition = new Vector2(0f, -560f);
        view.startButton = MessageViewFactory.Button(root, "Start", new Vector2(180f, -820f), ButtonSize);
        view.fleeButton = MessageViewFactory.Button(root, "Flee", new Vector2(-180f, -820f), ButtonSize);
        view.winButton = MessageViewFactory.Button(root, "TesterWin", new Vector2(400f, 460f), new Vector2(200f, 90f));
        view.loseButton = MessageViewFactory.Button(root, "TesterLose", new Vector2(400f, 360f), new Vector2(200f, 90f));
        FightSpeed.Views.FightSpeedButtonsBuilder.Build(root, view.SpeedButtons);
        (view.superpunchButton, view.superpunchView) = Superpunch.Views.SuperpunchHudBuilder.Build(root);
        view.winButton.SetText("Win");
        view.loseButton.SetText("Lose");
        return view;
    }

    private static Image Bar(RectTransform root, string name, Vector2 position, string palette)
    {
        var bar = MessageViewFactory.Image(root, name, SpriteIds.White, palette, position, new Vector2(480f, 40f));
        bar.type = ImageType.Filled;
        return bar;
    }

    /// <summary>One card of the picker, laid out five to a row.</summary>
    public MButton_Click AddCard(int index, string label)
    {
        var x = (index % 5 - 2) * (CardSize.X + 20f);
        var y = -(index / 5) * (CardSize.Y + 20f);
        var card = MessageViewFactory.Button(gangMemberDrawerContainterT!, "Card" + index, new Vector2(x, y), CardSize);
        card.SetText(label);
        gangMemberDrawerList.Add(card);
        return card;
    }

    public void ClearCards()
    {
        foreach (var card in gangMemberDrawerList) Destroy(card.gameObject);
        gangMemberDrawerList.Clear();
    }
}
