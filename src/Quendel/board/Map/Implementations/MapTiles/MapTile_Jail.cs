namespace Map.Implementations.MapTiles;

/// <summary>Holds the hero until a double within the allowed throws; after the last failure the window asks for the fine.</summary>
public class MapTile_Jail : DiceThrowTile
{
    public const string FailedFormat = "{0} {1}/{2}";

    public int maxDiceRolls = 3;
    public SoundReference? jailedSoundRef = new("error_0");
    public SoundReference? escapeSoundRef = new("yes");
    public SoundReference? failedSoundRef = new("cancel");

    public override ETileType type => ETileType.Jail;

    /// <summary>The visit is decided: freed by a double, or the last throw failed and the fine is due.</summary>
    public bool HasEscaped
    {
        get => GetData<JailTileData>(true).HasEscaped;
        set => Change<JailTileData>(data => data.HasEscaped = value);
    }

    /// <summary>Throws left in this visit; kept across a restart.</summary>
    public int DiceRolls
    {
        get => GetData<JailTileData>(true).DiceRolls;
        set => Change<JailTileData>(data => data.DiceRolls = value);
    }

    public override TileData CreateTileDataInner() => new JailTileData();

    public override void OnStopBy(bool afterFight)
    {
        if (HasEscaped) return;
        if (DiceRolls == 0) DiceRolls = maxDiceRolls;
        OfferThrow();
        OpenJailWindow();
        PlaySound(jailedSoundRef);
        base.OnStopBy(false);
    }

    public override void OnLeave()
    {
        DiceRolls = maxDiceRolls;
        HasEscaped = false;
        base.OnLeave();
    }

    /// <summary>The dice button while jailed; once the fine is due it brings the fined window back instead of a free throw.</summary>
    public override void RollDice()
    {
        if (HasEscaped)
        {
            OpenJailWindow();
            return;
        }
        Throw();
    }

    protected override void OnDiceLanded(int dieA, int dieB) => CheckDouble(dieA, dieB);

    public void CheckDouble(int diceA, int diceB)
    {
        var rollsBefore = DiceRolls;
        // The jail throw skips the board's walk, so its dice reach the read-out here.
        Hud.DrawDice(diceA, diceB, true);
        if (diceA == diceB)
        {
            DiceRolls = Math.Max(0, rollsBefore - 1);
            ShowPopup(MapLocalizationProvider.Instance?.JailEscapeLocalized());
            PlaySound(escapeSoundRef);
            MEvent.Trigger(new PlayEvent_EscapeJail { attempts = maxDiceRolls - DiceRolls });
            if (JailController.HasInstance) JailController.Instance!.OnDoubleDiceRelease();
            else Log.Warning("[MapTile_Jail] No jail controller; the release gives no authority");
            HasEscaped = true;
            Hud.ResetThrowDiceAction();
            return;
        }

        if (rollsBefore >= 2)
        {
            DiceRolls = rollsBefore - 1;
            var failed = MapLocalizationProvider.Instance?.JailFailedLocalized() ?? "";
            ShowPopup(string.Format(System.Globalization.CultureInfo.InvariantCulture, FailedFormat, failed, maxDiceRolls - DiceRolls, maxDiceRolls));
            PlaySound(failedSoundRef);
        }
        else
        {
            PlaySound(failedSoundRef);
            HasEscaped = true;
        }
        // Rolled back before the window opens, so the window's card view returns the hero to idle, not to throwing.
        Hero?.RollBackState();
        if (HasEscaped) OpenJailWindow();
    }

    private void OpenJailWindow()
    {
        if (!JailController.HasInstance)
        {
            Log.Warning("[MapTile_Jail] No jail controller; the jail window stays closed");
            return;
        }
        JailController.Instance!.OpenWindow(new JailWindowData { jail = this });
    }

    private void ShowPopup(string? text)
    {
        if (Pool.Instance is null) return;
        var popup = Pool.Get<WorldPopup>(WorldViewTemplates.BoardPopup);
        popup?.Show(new PopupData { text = text ?? "", position = transform.position });
    }

    private static void PlaySound(SoundReference? sound)
    {
        if (string.IsNullOrEmpty(sound?.AssetId)) return;
        MSound.Play(sound);
    }

    public class JailTileData : TileData
    {
        public bool HasEscaped;
        public int DiceRolls;
    }
}
