namespace Platform.Backend.Embedded;

// The realtime chat joins the embedded service as its own part.
public sealed partial class EmbeddedBackendService
{
    private EmbeddedChat? _chat;

    public IBackendChat Chat => _chat ??= new EmbeddedChat(_context);
}
