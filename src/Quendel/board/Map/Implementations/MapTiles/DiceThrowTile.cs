using Hero.Enums;
using Hero.Implementations;

namespace Map.Implementations.MapTiles;

/// <summary>A tile whose visit throws the dice for itself: the dice land on the tile's own callback, not the board's walk.</summary>
public abstract class DiceThrowTile : MapTile
{
    /// <summary>Hero override for this tile; the game's hero otherwise.</summary>
    [NonSerialized] public HeroBehaviour? hero;

    protected HeroBehaviour? Hero => hero ?? Game.inst?.hero;

    /// <summary>Throws unless a throw is in the air; the hero steps back when there is nothing to throw with.</summary>
    protected void Throw(Action<int, int> landed)
    {
        var h = Hero;
        if (h is { state: EHeroState.ThrowingDice }) return;
        h?.PushState(EHeroState.ThrowingDice);
        if (!ThrowDice(landed)) h?.RollBackState();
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
