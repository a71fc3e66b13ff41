namespace Gorun.Native;

/// <summary>The live save record; services change their own parts of it in place.</summary>
public interface IPlayerDataDTOProvider
{
    PlayerDataDTO GetPlayerDataDto();
}
