using Newtonsoft.Json.Linq;

namespace Platform.Backend.Storage;

/// <summary>One page of rows and the key of the next one (empty on the last page).</summary>
internal sealed record Page(JArray Rows, string NextPageKey);
