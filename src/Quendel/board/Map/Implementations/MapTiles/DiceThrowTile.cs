namespace Map.Implementations.MapTiles;

/// <summary>A tile whose visit throws the dice for itself: the dice land on the tile's own callback, not the board's walk.</summary>
public abstract class DiceThrowTile : MapTile
{
    /// <summary>Hero override for this tile; the game's hero otherwise.</summary>
    [NonSerialized] public HeroBehaviour? hero;

    private readonly Action _rollDice;
    private readonly Action<int, int> _landed;

    protected DiceThrowTile()
    {
        _rollDice = RollDice;
        _landed = OnDiceLanded;
    }

    protected HeroBehaviour? Hero => hero ?? Game.inst?.hero;

    /// <summary>What the dice button does while the hero stands here.</summary>
    public abstract void RollDice();

    /// <summary>Hands the dice button to this tile and holds the move buttons until the visit is decided.</summary>
    protected void OfferThrow()
    {
        Hud.SetThrowDiceAction(_rollDice);
        Hud.SetMoveButtonsInteractable(false);
    }

    /// <summary>Where this tile's own throw lands.</summary>
    protected abstract void OnDiceLanded(int dieA, int dieB);

    /// <summary>Throws unless a throw is in the air; the hero steps back when there is nothing to throw with.</summary>
    protected void Throw()
    {
        var h = Hero;
        if (h is { state: EHeroState.ThrowingDice }) return;
        h?.PushState(EHeroState.ThrowingDice);
        if (!ThrowDice(_landed)) h?.RollBackState();
    }

    /// <summary>The game's dice throw; false when there is no game to throw with.</summary>
    protected virtual bool ThrowDice(Action<int, int> callback)
    {
        if (Game.inst is null)
        {
            Log.Warning("[" + GetType().Name + "] No game to throw the dice with");
            return false;
        }
        Game.inst.RollDice(callback, true);
        return true;
    }
}
