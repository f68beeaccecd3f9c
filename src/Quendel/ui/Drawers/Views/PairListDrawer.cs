namespace Drawers.Views;

/// <summary>Rebuilds a list of key/value rows from a template and fixes the layout in the same frame.</summary>
public class PairListDrawer : MonoBehaviour
{
    public RectTransform? RootT;
    public RectTransform? _containerT;
    public PairDrawer? _pairDrawerPrefab;
    public readonly List<PairDrawer> _pairDrawers = new();

    public void Draw(PairListDrawerArgs args)
    {
        foreach (var row in _pairDrawers)
        {
            // Detached so the container's layout no longer counts the row before it is gone.
            row.transform.SetParent(null, false);
            Destroy(row.gameObject);
        }
        _pairDrawers.Clear();

        if (_pairDrawerPrefab is null || _containerT is null)
        {
            if (args.PairArgsList.Count > 0) Log.Warning("[PairListDrawer] Row template or container is missing, rows skipped.");
        }
        else
        {
            foreach (var pair in args.PairArgsList)
            {
                var row = Instantiate(_pairDrawerPrefab, _containerT);
                row.gameObject.SetActive(true);
                row.Draw(pair);
                _pairDrawers.Add(row);
            }
        }

        LayoutRebuilder.ForceRebuildLayoutImmediate(RootT);
    }
}
