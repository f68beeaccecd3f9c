using Newtonsoft.Json.Linq;

namespace Zorodes.Platform.Cloud.Functions;

/// <summary>What a handler receives: the arguments after a trip through JSON, and the caller's cloud user id.</summary>
public sealed record CallableRequest(string Name, JObject Data, string? UserId);
