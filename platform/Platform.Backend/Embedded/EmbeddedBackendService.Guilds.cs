namespace Platform.Backend.Embedded;

// Guilds join the embedded service as their own part.
public sealed partial class EmbeddedBackendService
{
    private EmbeddedGuilds? _guilds;

    public IBackendGuilds Guilds => _guilds ??= new EmbeddedGuilds(_context);
}
