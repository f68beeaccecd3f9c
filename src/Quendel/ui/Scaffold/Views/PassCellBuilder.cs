using Color = Zorodes.Engine.Rendering.Color;

namespace Scaffold.Views;

/// <summary>Where the parts of a pass cell sit; the two passes lay them out a little differently.</summary>
public readonly record struct PassCellLayout(float RewardX, float AmountX, float AmountWidth, float ClaimY, float ClaimWidth, float LockX, float LockSize, float ClaimedSize);

/// <summary>The parts of one reward cell of a pass, built once for both passes' cell views.</summary>
public sealed record PassCellParts(Image Back, MButton_Click BackgroundButton, Image Reward, Text Amount, MButton_Click Claim, GameObject Lock,
    GameObject Claimed, FXAnimator Highlight)
{
    public static readonly Color RewardLocked = new(1f, 1f, 1f, 0.45f);
    public static readonly Color RewardClaimed = new(1f, 1f, 1f, 0.35f);

    /// <summary>A cell: its button-like background, the reward and amount, Claim, the lock and claimed marks and the glow.</summary>
    public static PassCellParts Build(Transform parent, bool premiumLine, Vector2 position, Vector2 size, PassCellLayout layout, string claimKey, string lockIcon)
    {
        var back = MessageViewFactory.Image(parent, premiumLine ? "PremiumCell" : "FreeCell", SpriteIds.Panel, PaletteNames.PanelLight, position, size);
        var backgroundButton = back.gameObject.AddComponent<MButton_Click>();
        backgroundButton.buttonFaceImage = back;
        var reward = MessageViewFactory.Image(back.transform, "Reward", SpriteIds.BadgeRound, PaletteNames.Text, new Vector2(layout.RewardX, 22f), new Vector2(100f, 100f));
        reward.preserveAspect = true;
        reward.raycastTarget = false;
        var amount = MessageViewFactory.Text(back.transform, "Amount", 38f, new Vector2(layout.AmountX, 22f), new Vector2(layout.AmountWidth, 60f));
        amount.enableWordWrapping = false;
        var claim = MessageViewFactory.Button(back.transform, "ClaimButton", new Vector2(0f, layout.ClaimY), new Vector2(layout.ClaimWidth, 60f));
        LocalizedLabel.Attach(claim.buttonText!, claimKey);
        claim.buttonText!.fontSize = 32f;
        var lockMark = Mark(back.transform, "Lock", lockIcon, new Vector2(layout.LockX, -50f), layout.LockSize);
        var claimed = Mark(back.transform, "Claimed", BuiltInIcons.Check.Id, new Vector2(0f, -50f), layout.ClaimedSize);

        // The glow behind the reward while it can be claimed.
        var glow = MessageViewFactory.Image(back.transform, "Glow", SpriteIds.CircleOutline, PaletteNames.Accent, new Vector2(layout.RewardX, 22f), new Vector2(130f, 130f));
        glow.raycastTarget = false;
        glow.transform.SetAsFirstSibling();
        var fx = back.gameObject.AddComponent<FXAnimator>();
        fx._pivot = glow.transform;
        fx._rotationSpeed = 90f;
        glow.gameObject.SetActive(false);
        claim.gameObject.SetActive(false);
        claimed.SetActive(false);
        return new PassCellParts(back, backgroundButton, reward, amount, claim, lockMark, claimed, fx);
    }

    private static GameObject Mark(Transform parent, string name, string icon, Vector2 position, float size)
    {
        var mark = MessageViewFactory.Image(parent, name, icon, PaletteNames.Text, position, new Vector2(size, size));
        mark.color = Color.white;
        mark.raycastTarget = false;
        return mark.gameObject;
    }
}
