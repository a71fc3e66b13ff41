namespace Gorun.Native;

/// <summary>
/// The saved daily board event, under the record field <c>ddakjiDto</c>: event key to its board,
/// at most one board. Event keys come from the server and must pass <see cref="SaveTextRules.IsBareWordKey"/>.
/// </summary>
public partial class DdakjiDTO
{
    public Dictionary<string, DdakjiBoard> DdakjiBoardDict = new();
}
