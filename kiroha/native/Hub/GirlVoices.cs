// The voice clips travel through the game's hub, so the model compiles their names; they keep the scene's namespace.
namespace Kiroha.EngineSide;

/// <summary>The voice clips of the three special characters.</summary>
public enum GirlVoices
{
    SingerAttack = 0,
    SingerSP = 1,
    PriestAttack = 2,
    PriestSP = 3,
    HammerAttack = 4,
    HammerSP = 5,
}
