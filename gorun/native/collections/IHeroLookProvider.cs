namespace Gorun.Native;

/// <summary>Which avatar the hero wears: its ID names the sprite folder "Avatar/{0}/".</summary>
public interface IHeroLookProvider
{
    int OverCoatAvatarId { get; }

    /// <summary>Raised when the worn avatar changes.</summary>
    event Action? OverCoatAvatarIdChanged;
}
