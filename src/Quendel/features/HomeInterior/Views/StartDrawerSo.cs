/*
 * Finds a furniture item's start picture through two parallel lists: an id's position in
 * _furnitureId is its picture's index in _startDrawerSprites, so both must keep the same order.
 */
namespace HomeInterior.Views;

/// <summary>Start pictures of the unbought furniture, by furniture id.</summary>
public sealed class StartDrawerSo
{
    public List<Sprite?> _startDrawerSprites = new();
    public List<int> _furnitureId = new();

    public Sprite? GetStartDrawerSprite(int furnitureId)
    {
        var i = _furnitureId.IndexOf(furnitureId);
        if (i >= 0 && i < _startDrawerSprites.Count) return _startDrawerSprites[i];
        Log.Warning(string.Format("[StartDrawerSo] No start picture for furniture {0}", furnitureId));
        return null;
    }
}
