using Platform.Backend;
namespace Gorun.Native;

/// <summary>The last text the chat input accepted, with its channel type.</summary>
public readonly record struct ChatCache(ChannelType Type, string Message);
