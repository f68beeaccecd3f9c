/*
 * Receives the attribution callbacks as JSON or error text and logs that text as it came.
 * Conversion data is also parsed into a map kept on the component, while app-open data is parsed
 * and its map dropped.
 */
namespace Analytics.Views;

/// <summary>Takes the attribution SDK's callbacks; the parsed maps are only logged.</summary>
public class AppsflyerCallbackReceiver : MonoBehaviour
{
    /// <summary>
    /// Null until a success callback brings text that parses. A later success replaces it, with
    /// null if the text is malformed; a failure callback leaves it as it was.
    /// </summary>
    public IDictionary<string, object>? LastConversionData { get; private set; }

    public void onConversionDataSuccess(string conversionData)
    {
        Log.Info("[Attribution] didReceiveConversionData: " + conversionData);
        LastConversionData = Parse(conversionData);
    }

    public void onConversionDataFail(string error) => Log.Info("[Attribution] didReceiveConversionDataWithError: " + error);

    public void onAppOpenAttribution(string attributionData)
    {
        Log.Info("[Attribution] onAppOpenAttribution: " + attributionData);
        Parse(attributionData);
    }

    public void onAppOpenAttributionFailure(string error) => Log.Info("[Attribution] onAppOpenAttributionFailure: " + error);

    private static IDictionary<string, object>? Parse(string json)
    {
        try { return JsonConvert.DeserializeObject<Dictionary<string, object>>(json); }
        catch (JsonException) { return null; }
    }
}
